namespace Varnholt.Game.Progression.Balance;

/// <summary>The power of computer fighters along the story and the arenas, and how a power is spread over their stats.</summary>
/// <remarks>The curves divide in integers on purpose, so that difficulty rises in steps.</remarks>
public static class FightMath
{
    public static float GetAttackPower(float powerFighter) => Math.Max(powerFighter * 0.01f, 1.1f);

    public static float GetDefensePower(float powerFighter) => powerFighter * 0.1f;

    public static float GetHealth(float powerFighter) => Math.Max(powerFighter * 0.02f, 10);

    public static float GetEndurance(float powerFighter) => Math.Max(powerFighter * 0.002f, 1);

    public static float GetStrength(float powerFighter) => Math.Max(powerFighter * 0.001f, 1);

    /// <summary>The power curve of the story, whose fights count from 1.</summary>
    public static float GetBaseValueStoreFighter(int progressIndex)
    {
        var root = MathF.Sqrt(progressIndex - 1);
        return root * 50 + root * (MathF.Sqrt((progressIndex - 1) / 2) * (progressIndex / 5)) * 5;
    }

    public static float GetPowerFighterAlly(int progressIndex, int countFighters) =>
        GetBaseValueStoreFighter(progressIndex) * countFighters switch { 2 => 0.7f, 3 => 0.45f, _ => 1 };

    public static float GetPowerFighterEnemy(int progressIndex, int countEnemies, int countAlly)
    {
        var power = progressIndex == 1 ? 40 : GetBaseValueStoreFighter(progressIndex);
        return power * countEnemies switch { 1 => 1.2f, 2 => 0.75f, 3 => countAlly == 0 ? 0.4f : 0.5f, _ => 1 };
    }

    public static float GetPowerEnemyArenaMode(int arenaPoints, int arenaId)
    {
        var points = Math.Max(arenaPoints, 1);
        var root = MathF.Sqrt(points - 1);
        return root * 50 + root * (points / 40) * 30;
    }

    public static int GetMaxRatingByArenaId(int arenaId) => arenaId switch { 0 => 100, 1 => 600, 2 => 1500, _ => int.MaxValue };

    public static float GetArenaFactor(int arenaId) => 1;

    /// <summary>At first fighters only block; the second league adds power attacks and kicks, the third dodging.</summary>
    public static int GetAiLevelMaskByLeague(int indexLeague) => indexLeague switch { <= 0 => 0b0001, 1 => 0b1101, _ => 0b1111 };
}
