using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Battle.Campaign;

/// <summary>Lets the player open the chest of a completed league, after the fight's own victory panel.</summary>
public sealed class UiControllerPanelLeagueReward : ChestOpeningPanel
{
    /// <summary>Whether a fight has completed a league. Other fights on a league's boundary, and tutorials played again, have not.</summary>
    public static bool IsDue(BattleResult result) => result.IsPlayerAlive && result.StartParams.Type switch
    {
        BattleType.Story => TournamentAdapterStatic.HasJustEnteredLeague,
        BattleType.Tutorial =>
            !PlayerDataManager.IsTutorialCompleted() && PlayerDataManager.GetTutorialProgressInLeague() >= PlayerDataManager.GetTutorialCountFight(),
        _ => false,
    };

    protected override void WhenStarted()
    {
        takeButton.Rewire(GameEndController.Instance.ShowNewLeaguePanel);
        Reset();
        if (StaticBattleGenerator.LastResult is { } result && IsDue(result)) ShowPrize(result);
        else GameEndController.Instance.ShowVictoryPanel();
    }

    void ShowPrize(BattleResult result)
    {
        var isTutorial = result.StartParams.Type == BattleType.Tutorial;
        var prize = isTutorial ? new(PlayerDataManager.GetTutorialLeagueProfile()) : LeaguePrize.OfLastStoryWin;
        Present(result.LeagueReward, prize.Chest);
    }
}
