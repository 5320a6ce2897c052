using Varnholt.Game.Battle.Ending;

namespace Varnholt.Game.Battle;

/// <summary>The one battle that is being fought, from the menu's button to its result.</summary>
public static class StaticBattleGenerator
{
    static BattleStartParams? _currentBattleParams;

    /// <summary>Raised when the result has been applied and the battle is no longer current.</summary>
    public static event Action<BattleResult>? OnFinish;

    public static int CurrentEnemiesCount { get; set; }
    public static int CurrentFragsCount { get; set; }
    public static BattleResult? LastResult { get; private set; }

    /// <summary>A tutorial's parameters when no battle was started: the very first fight is entered straight from the loading scene.</summary>
    public static BattleStartParams CurrentBattleParams => _currentBattleParams ?? new TutorialStartParams(-1, true);

    public static void Start(BattleStartParams battleParams)
    {
        _currentBattleParams = battleParams;
        ReviveCharacterDialog.ResetOffer();
        Device.Ads.RestartInterstitialInterval();
        SceneSwitcher.SwitchScene(battleParams.SceneID);
    }

    /// <summary>Callers end a battle once; nothing here guards against a second time.</summary>
    public static void Finish(BattleResult result)
    {
        LastResult = result;
        CurrentBattleParams.ResultHandler.Execute(result);
        _currentBattleParams = null;
        OnFinish?.Invoke(result);
    }

    /// <summary>Ends the current battle with the kills counted so far.</summary>
    public static void Finish(bool isPlayerAlive) => Finish(new BattleResult(CurrentBattleParams, isPlayerAlive, CurrentFragsCount));
}
