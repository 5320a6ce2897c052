namespace Varnholt.Game.Data.Appearance;

/// <summary>A chosen hair style or beard.</summary>
public sealed class CustomizeItemProperty
{
    /// <summary>The index of the model in its art catalogue.</summary>
    public int Id { get; set; }

    /// <summary>A position on that catalogue's gradient, 0 to 1.</summary>
    [SavedAs("characterColorFloat")] public float CharacterColor { get; set; }
}
