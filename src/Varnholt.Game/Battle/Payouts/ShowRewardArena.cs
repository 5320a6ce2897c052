using Varnholt.Game.Battle.Arenas;
using Varnholt.Game.Shell.Ads.AfterBattle;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Battle.Payouts;

/// <summary>The reward of an arena win: a chest, and the glory that the server grants, which an ad doubles.</summary>
public sealed class ShowRewardArena : ChestRewardScreen
{
    const string AD_EVENT_DOUBLE_GLORY_ARENA = "Ad_double_glory_arena";

    public Image gloryImage = null!;
    public Label rewardGloryPointsText = null!;
    public Label oldGloryText = null!;
    public Label newGloryText = null!;

    /// <summary>Shows <see cref="ChestRewardScreen.adsButton"/> while the doubling is offered and an ad is ready.</summary>
    public X2ArenaPointsController doublePoints = null!;

    BattleResult _result = null!;

    ServerUpdateStatistic Report => _result.ServerUpdateStatistic!;

    protected override void WhenStarted()
    {
        _result = StaticBattleGenerator.LastResult!;
        ShowChest();
        buttonNextFight.Node.SetActive(false);
        Report.WhenOver(ServerUpdateStatisticOnProcessEnding);
    }

    // The doubled glory is booked without waiting for the server; the next reading of the statistics corrects it.
    protected override void AdCompleted()
    {
        doublePoints.Paid();
        var (kills, board) = (StaticBattleGenerator.CurrentFragsCount, Report.LeaderBoardName);
        var glory = DMSettings.CurrentGloryReward + kills;
        MessagesManager.ShowPurchaseCompletedPanel(gloryImage.Sprite, "Tournament2@points", $"+{glory}");

        // After the notice: sent within seconds of the fight's own report, this one is too early and at once asks to be retried, and a
        // notice after it would close that question, leaving the doubled glory unreported for good.
        _result.ServerUpdateStatistic = new();
        Report.Request(ServerFunctions.ArenaFightEndAds, board, kills, DMSettings.chosenArenaIndex, isAlive: true, isDouble: false);
        BookPoints(2 * glory);
        AnalyticsMediator.SendEvent(AD_EVENT_DOUBLE_GLORY_ARENA);
    }

    void ServerUpdateStatisticOnProcessEnding()
    {
        BookPoints(GetCurrentGlory());
        doublePoints.Offer(!_result.StartParams.HasDoublePoints && GetCurrentGlory() > 0);
        buttonNextFight.Node.SetActive(true);
    }

    int GetCurrentGlory() => Report.DeltaPoint;

    void BookPoints(int points)
    {
        var old = ((BattleSPDeathMatch)_result.StartParams).OldRating;
        PlayerDataManagerExtended.SetValueLeaderBoard(Report.LeaderBoardName, old + points);
        PlayerDataManager.SaveProgress();
        ShowPoints(old, points);
    }

    void ShowPoints(int old, int points) =>
        (rewardGloryPointsText.Text, oldGloryText.Text, newGloryText.Text) = ($"{points}", $"{old}", $"{Math.Max(old + points, 0)}");
}
