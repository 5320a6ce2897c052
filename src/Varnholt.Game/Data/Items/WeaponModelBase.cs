namespace Varnholt.Game.Data.Items;

/// <summary>The family of a weapon.</summary>
public enum WeaponCategories { Swords, Hummers, Axes, Misc = 1000 }

/// <summary>The numbers of a weapon, shield or bow.</summary>
public sealed class WeaponModelBase
{
    public WeaponCategories Category { get; set; }
    public WieldingTypes WieldingType { get; set; }
    public float Weight { get; set; } = 1;
    public float Length { get; set; } = 1;
    public float Damage { get; set; }

    /// <summary>Attack, or a shield's block power, before the level multiplier.</summary>
    public float BaseValue { get; set; }
}
