/*
 * Checks that the story screen shows its league's picture and passes it on, through the static
 * GlobalBackground, to a window made later.
 */
using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Content.Tests.Screens;

public sealed class StoryBackgroundTests : AccountScreenTest
{
    public override void Dispose()
    {
        // The shared sprite would otherwise carry over into the next test's windows.
        GlobalBackground.Sprite = null;
        base.Dispose();
    }

    [Fact]
    public void TheStoryBackgroundIsTheDisplayPictureOfTheLeagueIndexAndIsSharedWithTheWindowsAfterIt()
    {
        var account = PlayerDataManager.GetCurrentAccount();
        account.TutorialProgress = 1;
        // Searches for the smallest progress that lands in league index 2, so the test need not
        // know how many fights a league takes.
        account.StoryProgress = Enumerable.Range(0, 10_000).First(fights => StoryDataManager.GetLeagueIndexByProgress(fights) == 2);
        var leagues = StoryDataManager.GetMainStory()!.StoryModel.StoryLeagueProfiles;
        var shown = leagues[1].GetSprite(SpriteUsageTypes.Default);
        Assert.NotNull(shown);
        // If neighbouring leagues had equal pictures, the test could not notice an index off by
        // one.
        Assert.NotEqual(shown, leagues[2].GetSprite(SpriteUsageTypes.Default));

        var story = Stage.Create("Story").Add(new StoryBackController { backImage = new Image() });
        story.Node.Add(story.backImage);
        Host.RunFrames();
        var later = Stage.Create("RoadMap").Add(new UseGlobalBackground { background = new Image() });
        later.Node.Add(later.background);
        Host.RunFrames();

        // A league index's display profile carries the picture of the authored league before it.
        Assert.Equal(shown, story.backImage.Sprite);
        Assert.Equal(shown, later.background.Sprite);
    }
}
