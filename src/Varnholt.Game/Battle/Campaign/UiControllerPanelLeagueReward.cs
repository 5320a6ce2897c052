using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Battle.Campaign;

/// <summary>Lets the player open the chest of a completed league, after the fight's own victory panel.</summary>
public sealed class UiControllerPanelLeagueReward : ChestOpeningPanel
{
    public Label leagueName = null!;

    /// <summary>Where the take button leads: the entry into the next league, unless the victory panel that opened this one says otherwise.</summary>
    public Action? next;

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
        takeButton.Rewire(GoOn);
        Reset();
        if (StaticBattleGenerator.LastResult is { } result && IsDue(result)) ShowPrize(result);
        else GoOn();
    }

    void GoOn() => (next ?? GameEndController.Instance.ShowNewLeaguePanel)();

    void ShowPrize(BattleResult result)
    {
        var isTutorial = result.StartParams.Type == BattleType.Tutorial;
        var prize = isTutorial ? new(PlayerDataManager.GetTutorialLeagueProfile()) : LeaguePrize.OfLastStoryWin;
        leagueName.Text = prize.League is { } league ? XLocalization.Get(league.Name) : StoryDataManager.GetLeagueName(PlayerDataManager.GetCurrentLeagueIndex());
        Present(result.LeagueReward, prize.Chest);
    }
}
