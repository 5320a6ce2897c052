namespace Varnholt.Game.Data.Items;

/// <summary>The numbers that describe a fighter or an item.</summary>
public enum StatType { Strength, Health, Defense, Endurance, AttackPower, BlockPower, EnduranceRestoreSpeed, None = 1000 }
