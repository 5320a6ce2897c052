namespace Varnholt.Game.Battle;

// Placeholder: starts no battle.
public static class StaticBattleGenerator
{
    public static event Action<BattleResult>? OnFinish { add { } remove { } }

    public static BattleStartParams CurrentBattleParams => null!;

    public static void Start(BattleStartParams battleParams)
    {
    }
}
