namespace Varnholt.Game.Data.Chests;

/// <summary>The story chests counted, and the special ones given, in the current circle.</summary>
public sealed class SpecialChestCircle
{
    public int CountChest { get; set; }
    public List<int> ReceivedChest { get; set; } = [];
}
