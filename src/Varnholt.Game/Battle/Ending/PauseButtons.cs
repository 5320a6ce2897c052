/*
 * Answers the clicks of the pause panel: back to the fight, or out of it to the main menu. Leaving
 * an arena fight waits for the server, as the click only sends the report, and the scene changes
 * once the report's ending has booked and saved the defeat. Other allowed types switch scene
 * within the click.
 */
using Varnholt.Game.Battle.Arenas;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Battle.Ending;

/// <summary>Closes the pause panel.</summary>
public sealed class GamePauseBackBtn : ButtonAction
{
    public override void OnClick() => GameEndController.Instance.TogglePause();
}

/// <summary>Leaves the battle with nothing reported.</summary>
public sealed class GamePauseLeaveDmConfirmBtn : ButtonAction
{
    public override void OnClick() => SceneSwitcher.SwitchScene(SceneId.MainMenu);
}

/// <summary>Leaves the battle unfinished. In the arena that is first reported as a loss without kills.</summary>
public sealed class GamePauseMenuBtn : ButtonAction
{
    ServerUpdateStatistic? _serverUpdateStatistic;

    public override void OnClick()
    {
        var type = StaticBattleGenerator.CurrentBattleParams.Type;
        if (type == BattleType.FriendFight) throw GameEndController.NoRuleFor(type);
        if (type == BattleType.Arena) OnUpDeathMatchLogic();
        else SceneSwitcher.SwitchScene(SceneId.MainMenu);
        AdsEventAdapter.ShowInterstitialVideo();
    }

    static void OnProcessEndingArena(ServerUpdateStatistic report)
    {
        PlayerDataManagerExtended.SetValueLeaderBoard(report.LeaderBoardName, DMSettings.Glory + report.DeltaPoint);
        DMSettings.BookDefeat();
        PlayerDataManager.SaveProgress();
        SceneSwitcher.SwitchScene(SceneId.MainMenu);
    }

    void OnUpDeathMatchLogic()
    {
        // A report already made stops a second click from sending another while the first is under
        // way.
        if (_serverUpdateStatistic is not null) return;
        var report = _serverUpdateStatistic = new();
        // Hooked up before the request goes out, so that an ending which comes at once is still
        // heard.
        report.ProcessEnding += () => OnProcessEndingArena(report);
        report.Request(ServerFunctions.ArenaFightEnd, DMSettings.LeaderBoardName, 0, DMSettings.chosenArenaIndex, isAlive: false, isDouble: false);
    }
}
