using Varnholt.Game.Battle.Archers;

namespace Varnholt.Content.Tests.Screens;

public sealed class ArcherWindowTests : ServerTimeScreenTest
{
    /// <summary>The day's wins start over while the window stands open, and its prizes then show as still to be won.</summary>
    [Fact]
    public void YesterdaysPrizesNoLongerShowAsWonOnceTheDayStartsOver()
    {
        var account = PlayerDataManager.GetCurrentAccount();
        (account.WinsDailyEventProgress, account.LastRewardDailyEvent) = (2, HeadlessHost.DefaultStart.DateTime);
        var window = Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.ArcherWindow));
        var prizes = window.GetAllInChildren<InfoArcherRewardWinButton>(true).Take(3)
            .Select(prize => Stage.Instantiate(prize.Node).Require<InfoArcherRewardWinButton>()).ToList();
        Host.RunFrames();
        int Won() => prizes.Count(prize => prize.completeObject!.IsActive);
        Assert.Equal(2, Won());

        PlayerDataManager.GetServerTime = () => HeadlessHost.DefaultStart.DateTime.AddDays(1);
        PlayerDataManager.CheckNewPeriodDailyEvent();
        Host.RunFrames();

        Assert.Equal(0, Won());
    }
}
