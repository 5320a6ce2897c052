/*
 * Loads the settings asset by name on first use and keeps it for the rest of the run; if none is
 * found, an object with both switches off takes its place.
 */
namespace Varnholt.Game.Debug;

/// <summary>A developer's own switches. The game reads none of them.</summary>
public sealed class DevSettings : Asset
{
    const string ResourceName = "DevSettings";

    public static DevSettings Instance => field ??= Resources.Load<DevSettings>(ResourceName) ?? new();

    public bool CreateNewUser { get; init; }
    public bool SkipTutorial { get; init; }
    public string LoadIdUser { get; init; } = "";

    public static string GetDataPath() => Path.Combine("Assets/DevSettings", "Resources", $"{ResourceName}.asset");
}
