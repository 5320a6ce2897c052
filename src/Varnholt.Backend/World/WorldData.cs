using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnholt.Backend.World;

/// <summary>All that the backend knows of the game, read from <c>assets/online</c>.</summary>
public sealed record WorldData(DeploymentSettings Settings, Schedule Schedule, Rival[] Rivals)
{
    public const string RivalsFile = "rivals.json";

    public static JsonSerializerOptions Json { get; } = new(Wire.Json)
    {
        Converters = { new JsonStringEnumConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
    };

    public static WorldData Load() => new(DeploymentSettings.Current, Read<Schedule>("schedule.json"), Read<Rival[]>(RivalsFile));

    static T Read<T>(string file) => JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(DeploymentSettings.Folder, file)), Json)!;
}

/// <summary>A computer player that fills leaderboards, friend lists and guilds.</summary>
/// <param name="Skill">From 0 to 1: its share of a competition's best rival score.</param>
/// <param name="Save">Its saved account, which the backend never looks into.</param>
public sealed record Rival(string Id, string Name, double Skill, string Save);
