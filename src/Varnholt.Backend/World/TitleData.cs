using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Varnholt.Backend.Services;

namespace Varnholt.Backend.World;

/// <summary>The schedule as the game reads it, under whatever an operator has set.</summary>
static class TitleData
{
    public const int IndicesPerPeriod = 100;

    /// <summary>The longest period that a schedule could mean: a leap year.</summary>
    const int MaxHours = 366 * 24;

    /// <summary>The game's own number for a promotion that gives nothing.</summary>
    const int NoPromotion = 1000;

    public static Dictionary<string, string> Read(Call call)
    {
        var schedule = call.World.Schedule;
        Period Current(Recurrence when) => schedule.Current(when, call.Now);

        var tournaments = schedule.Tournaments.Concat(schedule.Events)
            .Select(competition =>
            {
                var round = new Round(competition, Current(competition.When));
                return Entry(round.Period, ("tournamentId", competition.ProfileId), ("tournamentIndex", TournamentIndex(schedule, round)),
                    ("leaderBoardIndex", round.Period.Number));
            })
            .ToArray();

        // The game takes any listed promotion for a running one.
        var promotions = schedule.Promotions.Where(promotion => Current(promotion.When).Contains(call.Now))
            .Select(promotion => Entry(Current(promotion.When), ("promotionType", (int)promotion.Kind)));

        var season = Current(schedule.Arena.When);
        var arena = Entry(season, ("arenaId", schedule.Arena.ProfileId), ("arenaIndex", season.Number), ("leaderBoardIndex", season.Number));
        var data = new Dictionary<string, string>
        {
            ["ListArenas"] = List("arenas", [arena]),
            ["ListTournaments"] = List("tournaments", tournaments[..schedule.Tournaments.Length]),
            ["ListDailyTournaments"] = List("tournaments", tournaments[schedule.Tournaments.Length..]),
            ["ListPromotions"] = List("promotions", promotions),
            ["SpecialOffers"] = Entry(Current(schedule.SpecialOffers), ("offers", new JsonArray())).ToJsonString(),
            [AppVersionKey] = schedule.AppVersion,
        };
        foreach (var (key, value) in call.Db.Query<(string, string)>("SELECT key, value FROM title_data"))
            data[key] = value;
        return data;
    }

    /// <summary>The game tells tournaments apart by their index alone, so no two of any kind may share one.</summary>
    public static int TournamentIndex(Schedule schedule, Round round) =>
        round.Period.Number * IndicesPerPeriod + Array.IndexOf([.. schedule.Tournaments, .. schedule.Events], round.Competition);

    public static void Set(Call call, string key, string? value)
    {
        if (value is not null)
            RequireReadable(key, value);
        call.Db.Execute("DELETE FROM title_data WHERE key = @key", new { key });
        if (value is not null)
            call.Db.Execute("INSERT INTO title_data (key, value) VALUES (@key, @value)", new { key, value });
    }

    // A value is read as the game reads it before it is stored: one that the game cannot read would end every game at its start.
    static void RequireReadable(string key, string value)
    {
        Require.Valid(ReadKeys.Contains(key), $"The game reads no title data key of that name; it reads {string.Join(", ", ReadKeys)}.");
        Require.Valid(key == AppVersionKey ? Version.TryParse(value, out _) : IsRecord(key, value),
            key == AppVersionKey ? "The version must be numbers such as 1.2.0." : $"The value of {key} is not a schedule record that the game can read.");
    }

    static bool IsRecord(string key, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Record>(json, Strict) is { } record && record.IsReadableAs(key);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    const string AppVersionKey = "AppVersion";
    static readonly string[] ReadKeys = ["ListArenas", "ListTournaments", "ListDailyTournaments", "ListPromotions", "SpecialOffers", AppVersionKey];

    // The game's records name their members so, ignore others and keep a default for a missing or null one.
    static readonly JsonSerializerOptions Strict = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Any of the title data's records: a list of periods, or one period.</summary>
    sealed record Record(
        string? StartDateTime = null,
        int DurationHours = 0,
        int ArenaId = -1,
        int ArenaIndex = 0,
        int TournamentId = -1,
        int TournamentIndex = 0,
        int LeaderBoardIndex = 0,
        int PromotionType = 1000,
        Record[]? Arenas = null,
        Record[]? Tournaments = null,
        Record[]? Promotions = null,
        string[]? Offers = null)
    {
        // The game needs an arena season, and counts how much of a listed period has gone, so each lasts at least an hour.
        public bool IsReadableAs(string key) => key switch
        {
            "ListArenas" => Arenas is [_, ..] && AreListable(Arenas),
            "ListTournaments" or "ListDailyTournaments" => Tournaments is not null && AreListable(Tournaments),
            "ListPromotions" => Promotions is not null && AreListable(Promotions)
                && Promotions.All(entry => entry is null || entry.PromotionType == NoPromotion || Enum.IsDefined((PromotionKind)entry.PromotionType)),
            _ => IsPeriod,
        };

        static bool AreListable(Record?[] entries) => entries.All(entry => entry is null || entry is { IsPeriod: true, DurationHours: >= 1 });

        // The game counts a period's end from its start and its length in seconds, both of which must fit.
        bool IsPeriod => DurationHours is >= 0 and <= MaxHours && (string.IsNullOrEmpty(StartDateTime)
            || DateTime.TryParse(StartDateTime, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var start)
            && start <= DateTime.MaxValue.AddHours(-DurationHours));
    }

    static JsonObject Entry(Period period, params (string Name, JsonNode Value)[] members)
    {
        var entry = new JsonObject
        {
            ["startDateTime"] = period.Start.ToString(CultureInfo.InvariantCulture),
            ["durationHours"] = period.Hours,
        };
        foreach (var (name, value) in members)
            entry[name] = value;
        return entry;
    }

    static string List(string name, IEnumerable<JsonNode> entries) => new JsonObject { [name] = new JsonArray([.. entries]) }.ToJsonString();
}
