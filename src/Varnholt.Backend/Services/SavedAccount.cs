using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Varnholt.Backend.World;

namespace Varnholt.Backend.Services;

/// <summary>The game's saved account, as far as the backend looks into it: the packed JSON of one record.</summary>
static class SavedAccount
{
    /// <summary>Characters of a save as stored: a whole campaign builds an account of about 6,000.</summary>
    public const int MaxLength = 32 * 1024;

    /// <summary>Bytes of the record once unpacked, where that account has about 16,000.</summary>
    public const int MaxUnpackedLength = 256 * 1024;

    /// <summary>
    /// How far ahead a booster may run: the game adds each purchase's time to the booster, and a year is a dozen of its largest
    /// purchases. A save that claims more was not written by the game.
    /// </summary>
    static readonly TimeSpan MaxBoosterLead = TimeSpan.FromDays(366);

    /// <summary>The record's JSON; null for anything that the game could not have written.</summary>
    public static JsonDocument? Read(string save)
    {
        try
        {
            using var outer = JsonDocument.Parse(save);
            if (outer.RootElement is not { ValueKind: JsonValueKind.Object } root || !root.TryGetProperty("js", out var packed)
                || packed.ValueKind != JsonValueKind.String)
                return null;

            var record = JsonDocument.Parse(Lzf.Unpack(packed.GetString()!, MaxUnpackedLength));
            if (record.RootElement.ValueKind == JsonValueKind.Object)
                return record;
            record.Dispose();
            return null;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>A record packed as the game packs its saves.</summary>
    public static string Write(JsonObject record) => new JsonObject { ["js"] = Lzf.Pack(record.ToJsonString()) }.ToJsonString();

    /// <summary>The player's stored account's record; null where none is stored that the game could have written.</summary>
    public static JsonDocument? Stored(Call call, string id)
    {
        var save = call.Db.ExecuteScalar<string>("SELECT value FROM player_data WHERE player_id = @id AND key = @Account", new { id, DataKeys.Account });
        return save is null ? null : Read(save);
    }

    /// <summary>The catalogue ids of the items in the inventory of the player's stored account.</summary>
    public static IEnumerable<int> Inventory(Call call, string id)
    {
        using var account = Stored(call, id);
        if (account is null || !account.RootElement.TryGetProperty("inventory", out var items) || items.ValueKind != JsonValueKind.Array)
            return [];

        return [.. items.EnumerateArray().Where(item => item.ValueKind == JsonValueKind.Object).Select(item => Number(item, "baseProfileId")).OfType<int>()];
    }

    /// <summary>Whether the player's stored account holds a booster of that catalogue id which runs now.</summary>
    public static bool HasBooster(Call call, BoosterRule booster)
    {
        using var account = Stored(call, call.PlayerId);
        if (account is null || !account.RootElement.TryGetProperty("boosterProperties", out var owned) || owned.ValueKind != JsonValueKind.Array)
            return false;

        return owned.EnumerateArray().Any(property => Runs(property, booster, call.Now));
    }

    static bool Runs(JsonElement property, BoosterRule booster, DateTime now)
    {
        if (property.ValueKind != JsonValueKind.Object
            || Number(property, "boosterId") != booster.Id
            || !property.TryGetProperty("startDateTime", out var start) || start.ValueKind != JsonValueKind.String
            || !DateTime.TryParse(start.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var since))
            return false;

        var custom = Number(property, "customDurationSeconds") ?? 0;
        var (elapsed, seconds) = ((now - since).TotalSeconds, custom > 0 ? custom : booster.Seconds);
        return elapsed >= 0 && elapsed < seconds && seconds - elapsed <= MaxBoosterLead.TotalSeconds;
    }

    static int? Number(JsonElement record, string name) =>
        record.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out var value) ? value : null;
}
