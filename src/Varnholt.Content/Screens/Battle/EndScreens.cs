/*
 * Ties each panel that can cover a battle to a resource path, then gathers those panels into the
 * component that shows them. Register pairs the paths with the builders of the victory, defeat,
 * league, pause and revive screens, and Controller looks most of them up again to fill one
 * GameEndController. Register therefore has to run before Controller.
 */
using Varnholt.Game.Battle.Ending;

namespace Varnholt.Content.Screens.Battle;

/// <summary>Every panel that may cover a battle, and the controller that puts them up.</summary>
public sealed class EndScreens : IContentPack
{
    const string VictoryPath = "Battle/Victory";
    const string DefeatPath = "Battle/Defeat";
    const string LeagueRewardPath = "Battle/LeagueReward";
    const string NewLeaguePath = "Battle/NewLeague";
    const string PausePath = "Battle/Pause";
    const string TournamentPausePath = "Battle/TournamentPause";
    const string ArcherPausePath = "Battle/ArcherPause";

    public void Register()
    {
        Resources.Register(VictoryPath, VictoryScreen.Build);
        Resources.Register(DefeatPath, DefeatScreen.Build);
        Resources.Register(LeagueRewardPath, LeagueScreens.Reward);
        Resources.Register(NewLeaguePath, LeagueScreens.NewLeague);
        Resources.Register(PausePath, PauseScreens.Standard);
        Resources.Register(TournamentPausePath, PauseScreens.Tournament);
        Resources.Register(ArcherPausePath, PauseScreens.Archer);
        Resources.Register(PauseScreens.RevivePath, PauseScreens.Revive);
    }

    /// <summary>
    /// The rate dialog's path is not one that Register fills, so it too must be known to Resources
    /// before this runs. The revive dialog is registered but not handed over here. A battle type
    /// without an entry in delaySettings, such as ArcherFight, gets no delay from this table.
    /// </summary>
    public static GameEndController Controller() => Box().Named("Panels").Add(new GameEndController
    {
        _vctrPanelPrefub = Resources.Require<Node>(VictoryPath),
        _deadPanelPrefub = Resources.Require<Node>(DefeatPath),
        leagueRewardPanel = Resources.Require<Node>(LeagueRewardPath),
        newItemLeague = Resources.Require<Node>(NewLeaguePath),
        _pausePanelPrefub = Resources.Require<Node>(PausePath),
        pauseBattleRoyal = Resources.Require<Node>(TournamentPausePath),
        pauseDailyEvent = Resources.Require<Node>(ArcherPausePath),
        rateDialogPrefab = Resources.Require<Node>(RateAppDialog.Path),

        // A death match and a tournament end on the killing blow; the others have already let a second pass.
        delaySettings = [new(BattleType.Story, 0.45f), new(BattleType.Arena, 0.6f), new(BattleType.BattleRoyal, 0.6f), new(BattleType.Tutorial, 0.6f)],
    });
}
