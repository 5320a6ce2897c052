namespace Varnholt.Game.Progression.Saves;

/// <summary>The outer layer of a save string.</summary>
public sealed class CompressJson
{
    [SavedAs("js")] public string? JsonData { get; set; }
}
