namespace Varnholt.Game.Data.Items;

/// <summary>How an item is held or worn.</summary>
public enum WieldingTypes { OneHanded, TwoHanded, Shield, Bow, Armor, Helmet }
