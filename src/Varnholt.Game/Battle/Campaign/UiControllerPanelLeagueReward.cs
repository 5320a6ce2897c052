using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Battle.Campaign;

/// <summary>Pays a completed league's prize as it starts and lets the player open its chest. The fight's own victory panel follows.</summary>
public sealed class UiControllerPanelLeagueReward : ChestOpeningPanel
{
    public Label leagueName = null!;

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
        takeButton.Rewire(GameEndController.Instance.ShowVictoryPanel);
        Reset();
        if (StaticBattleGenerator.LastResult is { } result && IsDue(result)) Grant(result);
        else GameEndController.Instance.ShowVictoryPanel();
    }

    void Grant(BattleResult result)
    {
        var league = result.StartParams.Type == BattleType.Tutorial
            ? PlayerDataManager.GetTutorialLeagueProfile()
            : StoryDataManager.GetLeagueByProgress(PlayerDataManager.GetCurrentProgressStory() - 1);
        leagueName.Text = league != null ? XLocalization.Get(league.Name) : StoryDataManager.GetLeagueName(PlayerDataManager.GetCurrentLeagueIndex());
        var prize = new LeaguePrize(league);
        var reward = prize.Draw();
        Present(reward, prize.Chest);
        if (reward == null) return;

        PlayerDataManagerExtended.ApplyRewardProfile(reward);
        PlayerDataManager.SaveProgress();
    }
}
