/*
 * Opens the daily reward window twice after a single ShowReward, so that the second opening finds
 * the reward already taken.
 */
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Content.Tests.Screens;

public sealed class RewardChestTests : AccountScreenTest
{
    [Fact]
    public void AChestWindowWithNoRewardLeftStartsWithoutFailingAndStillRefusesTheBackKey()
    {
        var followUps = 0;
        DailyRewardWindow.ShowReward(PlayerDataManager.CalculateRewardById(408)!, () => followUps++);
        var first = Open();
        Assert.NotEmpty(first.rewardContainer.Children);
        first.takeButton.Click();

        var second = Open();
        // Taking the reward ran the follow-up once, and opening the empty window did not run it
        // again. Back returns false even with no card to take.
        Assert.Equal((1, 0, false), (followUps, second.rewardContainer.Children.Count, second.Back()));
    }

    DailyRewardWindow Open()
    {
        var window = Stage.Instantiate(Screen(0, Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.DailyRewardPanel))));
        Host.RunFrames();
        return window.GetInChildren<DailyRewardWindow>()!;
    }
}
