namespace Varnholt.Game.Data.Items;

/// <summary>How rare an item is.</summary>
public enum Rarities { Common, Uncommon, Rare, Epic, Legendary, None = 1000 }
