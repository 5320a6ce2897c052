namespace Varnholt.Game.Data.Chests;

/// <summary>The player's position in the chain of story chests.</summary>
public sealed class StoryChainProperty
{
    /// <summary>Below 0 until a line has been chosen.</summary>
    public int IndexLine { get; set; } = -1;

    public int IndexChest { get; set; } = -1;

    /// <summary>When above 0, the special chest that replaces the next one of the chain.</summary>
    public int SpecialChestId { get; set; }
}
