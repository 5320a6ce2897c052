using Varnholt.Game.Battle.Payouts;
using Varnholt.Game.Shell.Ads;
using Varnholt.Protocol.Requests;

namespace Varnholt.Content.Tests.Screens;

public sealed class ArenaRewardTests : AccountScreenTest
{
    /// <summary>
    /// The report of the doubled glory goes within seconds of the fight's own, too soon to be sent, and so asks at once to be retried:
    /// the notice of the points comes before it and does not close that question, which would leave the report waiting for good.
    /// </summary>
    [Fact]
    public void TheNoticeOfTheDoubledGloryLeavesItsReportsRetryOpen()
    {
        var (ads, before) = (new ReadyAds(), Device.Ads);
        Device.Ads = ads;
        try
        {
            Stage.Create("Ads").Add<CasMediationAdsManager>();
            var fightEnd = new ServerUpdateStatistic();
            fightEnd.Request(ServerFunctions.ArenaFightEnd, "ArenaGloryLeaderboard", 2, 0, isAlive: true, isDouble: false);
            Host.RunFrames();
            MessagesManager.CloseDialogStatic();
            var start = new BattleSPDeathMatch(SceneId.Arena2, new BattleResultHandler(0, 0, 1, 0), []) { OldRating = 10 };
            SetLastResult(new BattleResult(start, isPlayerAlive: true, killingCount: 2)
            {
                Chest = new(EntityProfilesDb.Require<RandomRewardProfile>(ChestIds.Common), IsInSlot: true),
                ServerUpdateStatistic = new() { IsProcessing = false, DeltaPoint = 7, LeaderBoardName = "ArenaGloryLeaderboard" },
            });
            var arena = Stage.Instantiate(Resources.Require<Node>("Battle/Victory")).GetInChildren<ShowRewardArena>(true)!;
            Host.RunFrames();

            arena.adsButton.Click();
            Host.RunFrames();
            ads.Complete();
            Host.Run(5);

            Assert.Contains(Stage.FindAll<InternetErrorPanel>(), panel => panel.Node.IsActive);
        }
        finally
        {
            Device.Ads = before;
            SetLastResult(null);
        }
    }

    // Only a battle that has run to its end sets its result, and this panel needs none of the battle.
    static void SetLastResult(BattleResult? result) =>
        typeof(StaticBattleGenerator).GetProperty(nameof(StaticBattleGenerator.LastResult))!.SetValue(null, result);
}
