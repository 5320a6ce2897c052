namespace Varnholt.Game.Data.Items;

/// <summary>An amount of an item.</summary>
public sealed class ItemProperty
{
    public int ProfileId { get; set; } = -1;
    public int Amount { get; set; }
}
