using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varnholt.Protocol;

/// <summary>Addresses and ids of one deployment: <c>assets/online/settings.json</c>, overridden by <c>VARNHOLT_*</c> variables.</summary>
/// <param name="ServerUrl">Empty for the backend inside the game's process.</param>
/// <param name="PlayerPageUrl">The operators' page about one player, with <c>{0}</c> for the player's id.</param>
/// <param name="ChatLanguages">The codes of the game's languages, each of which has a local channel.</param>
public sealed record DeploymentSettings(
    string ServerUrl,
    string TitleId,
    string ChatAppId,
    string MasterModeratorId,
    string TestLeaderboard,
    string[] GuildIds,
    string[] GuildNames,
    string PlayerPageUrl,
    string ReleaseWorldChannel,
    string ReleaseLocalChannel,
    string DebugWorldChannel,
    string DebugLocalChannel,
    string ChannelSuffix,
    string[] ChatLanguages,
    string StoreUrl,
    string PublisherUrl,
    string SocialUrl,
    string PrivacyUrl,
    string TermsUrl,
    IReadOnlyDictionary<string, long> RemoteConfig)
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "online");

    public static DeploymentSettings Current =>
        field ??= Parse(File.ReadAllText(Path.Combine(Folder, "settings.json")), Environment.GetEnvironmentVariable);

    public string AdminTag => Tag("IsAdmin");
    public string ChatModeratorTag => Tag("IsChatModerator");
    public string BannedChatTag => Tag("IsBannedChat");

    /// <summary>Reads the settings; a variable such as <c>VARNHOLT_GUILD_IDS</c> replaces its entry, a list as comma-separated text.</summary>
    public static DeploymentSettings Parse(string json, Func<string, string?> environment)
    {
        var settings = JsonNode.Parse(json)!.AsObject();
        foreach (var (name, value) in settings.ToList())
        {
            if (environment("VARNHOLT_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(name)) is { } text)
                settings[name] = value switch { JsonArray => JsonSerializer.SerializeToNode(text.Split(',')), JsonObject => JsonNode.Parse(text), _ => text };
        }

        return settings.Deserialize<DeploymentSettings>(Wire.Json)!;
    }

    string Tag(string name) => $"title.{TitleId}.{name}";
}
