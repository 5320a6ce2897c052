namespace Varnholt.Game.Combat.Controller;

/// <summary>The formulas that turn strength, weapon size and armour into the numbers of a fight.</summary>
public static class MathFunctions
{
    public static float MinAttackDuration => 0.8f;
    public static float MaxAttackDuration => 2f;

    public static float AttackPowerMultiplier(float maxStrength) => maxStrength / 10f;

    public static float AttackSpeedMultiplier(float maxStrength) => 1f;

    public static float AttackMultiplierGrow(float deltaTime) => 2f * deltaTime;

    public static float AttackMultiplierEndurenceRate(float deltaTime) => 2f * deltaTime;

    public static float MeleeAttackPreparationStaminaConsumption(float deltaTime, float stamina, float strength) =>
        MeleeAttackStaminaConsumption(stamina, strength) * deltaTime;

    public static float MeleeAttackStaminaConsumption(float stamina, float strength) => (2f * stamina + strength) / 30f;

    public static float WeaponAttackPower(float length, float mass) => length * mass;

    public static float WeaponAttackDistance(float length) => length + 1f;

    public static float WeaponAttackDuration(float mass) => 0.8f;

    public static float WeaponAttackDelay(float mass) => 0.4f;

    public static float WeaponAttackDurationClamper(float duration) => Math.Clamp(duration, MinAttackDuration, MaxAttackDuration);

    public static float WeaponAttackDelayClamper(float delay) => Math.Clamp(delay, 0.4f, 1f);

    /// <summary>The damage that gets past a block of the given power.</summary>
    public static float ArmorRecalculateDamageValue(float damageValue, float blockValue)
    {
        var divisor = blockValue > 1f && RemoteSwitches.IsOn("UseAlterArmorBlock") ? blockValue : 1f;
        var passed = (damageValue - blockValue) / divisor;

        // An infinite block gives not-a-number, which this comparison also turns into zero.
        return passed > 0f ? passed : 0f;
    }

    public static float FallingTimeForKick() => RemoteSwitches.IsOn("UseAlterFallingTime") ? 1.5f : 3.5f;
}
