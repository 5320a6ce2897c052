namespace Varnholt.Game.Data.Chests;

/// <summary>A chain of chests bought with quest points.</summary>
public sealed class ChestOrderModel
{
    public List<ChestProperty> RewardProperty { get; set; } = [];
}

/// <summary>One step of a quest chest chain.</summary>
public sealed class ChestProperty
{
    public int RewardId { get; set; } = -1;
    public int PointCost { get; set; }
}
