namespace Varnholt.Game.Data.Account;

/// <summary>Where the player has put one of the battle controls.</summary>
public sealed class ConfigurableElementProperty
{
    public UiManageableElementType Type { get; set; }
    public Vector2 AnchoredPosition { get; set; }
    public float Scale { get; set; } = 1;
    public float Alpha { get; set; } = 1;

    public ConfigurableElementProperty Clone() => (ConfigurableElementProperty)MemberwiseClone();

    /// <summary>Whether the two placements look alike, whichever controls they belong to.</summary>
    public bool SameAs(ConfigurableElementProperty other) =>
        MathF.Abs(Scale - other.Scale) <= 0.1f
        && MathF.Abs(Alpha - other.Alpha) <= 0.01f
        && Vector2.Abs(AnchoredPosition - other.AnchoredPosition) is { X: <= 0.1f, Y: <= 0.1f };
}
