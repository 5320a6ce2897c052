using Varnholt.Game.Battle.Archers;

namespace Varnholt.Content.Tests.Screens;

public sealed class ArcherWindowTests : ServerTimeScreenTest
{
    /// <summary>
    /// The prizes are laid out when the window opens: a window that stands open keeps what it showed when the day's wins start over, and
    /// the window opened next shows them as still to be won.
    /// </summary>
    [Fact]
    public void ThePrizesShowTheDaysWinsAsTheyWereWhenTheWindowOpened()
    {
        var account = PlayerDataManager.GetCurrentAccount();
        (account.WinsDailyEventProgress, account.LastRewardDailyEvent) = (2, HeadlessHost.DefaultStart.DateTime);
        var standing = OpenPrizes();
        Host.RunFrames();
        Assert.Equal(2, Won(standing));

        PlayerDataManager.GetServerTime = () => HeadlessHost.DefaultStart.DateTime.AddDays(1);
        PlayerDataManager.CheckNewPeriodDailyEvent();
        var reopened = OpenPrizes();
        Host.RunFrames();

        Assert.Equal((2, 0), (Won(standing), Won(reopened)));
    }

    static List<InfoArcherRewardWinButton> OpenPrizes() =>
    [
        .. Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.ArcherWindow))
            .GetAllInChildren<InfoArcherRewardWinButton>(true).Take(3)
            .Select(prize => Stage.Instantiate(prize.Node).Require<InfoArcherRewardWinButton>()),
    ];

    static int Won(List<InfoArcherRewardWinButton> prizes) => prizes.Count(prize => prize.completeObject!.IsActive);
}
