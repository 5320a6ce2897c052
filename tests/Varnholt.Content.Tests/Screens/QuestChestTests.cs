/*
 * Checks the timed showing of a quest chest's contents when another chest's contents interrupt it:
 * the panel is built in code with a second contents view beside it, and simulated time is run
 * between the clicks.
 */
using Varnholt.Content.Screens;
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Quests.Daily.Window;
using Varnholt.Game.Ui.Menu.RoadMap;

namespace Varnholt.Content.Tests.Screens;

public sealed class QuestChestTests : AccountScreenTest
{
    [Fact]
    public void ContentsThatAnotherChestHidShowTheirWholeTimeWhenAskedForAgain()
    {
        var other = RewardScreens.ChestContents().Hidden();
        var panel = Make<ChestRewardPanel>(c => Box(
            c.collectRewardButton = Box(c.chestHighlight = Box(), c.chestImage = Picture(null)).Sized(190, 150).Clickable(),
            c.chestNameText = Caption(),
            c.rewardProgressImage = Bar(Theme.Azure, 26, c.rewardProgressText = Number()),
            c.descriptionView = RewardScreens.ChestContents().Hidden()));
        Stage.Place(Screen(0, panel, other));
        Host.RunFrames();
        ChestDescriptionView own = panel.descriptionView;

        // With too few points, the chest shows what it holds instead.
        panel.collectRewardButton.Click();
        Assert.True(own.Node.IsActiveSelf);
        Host.Run(1);
        // Activating the other view is enough to hide this one, here with one second of its
        // showing spent.
        other.Node.SetActive(true);
        Assert.False(own.Node.IsActiveSelf);

        Host.Run(1);
        panel.collectRewardButton.Click();
        // The second click comes two seconds after the first, so this point lies 1.5 seconds past
        // the end of the first showing and half a second before the end of the new one.
        Host.Run(panel.showDescriptionDuration - 0.5f);
        Assert.True(own.Node.IsActiveSelf, "still shown after the first showing's time ran out");
        Host.Run(1);
        Assert.False(own.Node.IsActiveSelf);
    }
}
