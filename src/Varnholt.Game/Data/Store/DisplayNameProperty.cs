namespace Varnholt.Game.Data.Store;

/// <summary>The colour of the player's nickname.</summary>
public sealed class DisplayNameProperty
{
    /// <summary>A position on the nickname gradient, 0 to 1.</summary>
    public float Color { get; set; }

    public bool IsAvailableChangeColor { get; set; }
}
