namespace Varnholt.Game.Battle;

// Placeholder: starts no battle.
public static class StaticBattleGenerator
{
    public static void Start(BattleStartParams battleParams)
    {
    }
}
