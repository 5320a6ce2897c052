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
            RequireReadable(call, key, value);
        call.Db.Execute("DELETE FROM title_data WHERE key = @key", new { key });
        if (value is not null)
            call.Db.Execute("INSERT INTO title_data (key, value) VALUES (@key, @value)", new { key, value });
    }

    // A value is read as the game reads it before it is stored: one that the game cannot read would end every game at its start, and
    // one that it can read but not use would leave a screen empty.
    static void RequireReadable(Call call, string key, string value)
    {
        Require.Valid(ReadKeys.Contains(key), $"The game reads no title data key of that name; it reads {string.Join(", ", ReadKeys)}.");
        if (key == AppVersionKey)
        {
            Require.Valid(Version.TryParse(value, out _), "The version must be numbers such as 1.2.0.");
            return;
        }

        var fault = RecordOf(value) is { } record
            ? record.FaultAs(key, call.World.Schedule, call.Now) ?? IndexOfTheOtherList(call, key, record)
            : "is not a schedule record that the game can read";
        Require.Valid(fault is null, $"The value of {key} {fault}.");
    }

    // The game lists the daily tournaments after the weekly ones and tells them apart by their index alone, so neither list may hold
    // an index that the other holds now or will in a period to come, nor one of the other's value in force.
    static string? IndexOfTheOtherList(Call call, string key, Record record)
    {
        var other = key switch { "ListTournaments" => "ListDailyTournaments", "ListDailyTournaments" => "ListTournaments", _ => null };
        if (other is null)
            return null;
        if (record.Tournaments!.FirstOrDefault(entry => IsHeldLaterBy(call, other, entry.TournamentIndex)) is { } later)
            return $"lists tournamentIndex {later.TournamentIndex}, which {other} holds in one of its periods";
        if (RecordOf(Read(call)[other])?.Tournaments is not { } others)
            return null;
        var held = others.OfType<Record>().Select(entry => entry.TournamentIndex).ToHashSet();
        return record.Tournaments!.OfType<Record>().FirstOrDefault(entry => held.Contains(entry.TournamentIndex)) is { } shared
            ? $"lists tournamentIndex {shared.TournamentIndex}, which {other} holds"
            : null;
    }

    /// <summary>
    /// Whether the list under that key holds the index now or in a period to come: a period's indices are its number times
    /// <see cref="IndicesPerPeriod"/> plus the place of its tournament, those of the weekly list first.
    /// </summary>
    static bool IsHeldLaterBy(Call call, string key, int index)
    {
        var schedule = call.World.Schedule;
        var (period, place) = Math.DivRem(index, IndicesPerPeriod);
        var (first, count) = key == "ListTournaments" ? (0, schedule.Tournaments.Length) : (schedule.Tournaments.Length, schedule.Events.Length);
        if (place < first || place >= first + count)
            return false;
        var competition = place < schedule.Tournaments.Length ? schedule.Tournaments[place] : schedule.Events[place - schedule.Tournaments.Length];
        return period >= schedule.Current(competition.When, call.Now).Number;
    }

    static Record? RecordOf(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Record>(json, Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    const string AppVersionKey = "AppVersion";
    static readonly string[] ReadKeys = ["ListArenas", "ListTournaments", "ListDailyTournaments", "ListPromotions", "SpecialOffers", AppVersionKey];

    // The game's records name their members so, ignore others and keep a default for a missing or null one.
    static readonly JsonSerializerOptions Strict = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Any of the title data's records: a list of periods, or one period.</summary>
    /// <remarks>
    /// The game passes over an arena or a tournament that its catalogue does not hold; the server reads the catalogue only for an
    /// operator's grants, and checks no title value against it, but its schedule names the competitions that it keeps the
    /// leaderboards of, each of which is the catalogue's.
    /// </remarks>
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
        /// <summary>What keeps the game from using the record under that key, if anything.</summary>
        public string? FaultAs(string key, Schedule schedule, DateTime now) => HoldsNull ? "lists an entry of null, which the game cannot read" : key switch
        {
            "ListArenas" => Arenas is [_, ..]
                ? FirstFault(Arenas, now, arena => arena.ArenaId == schedule.Arena.ProfileId ? null : $"names arena {arena.ArenaId}, which the schedule does not hold")
                : "lists no arena season",
            "ListTournaments" => Tournaments is [_, ..] ? TournamentsFault(Tournaments, schedule, now) : "lists no tournament",
            "ListDailyTournaments" => Tournaments is not null ? TournamentsFault(Tournaments, schedule, now) : "lists no tournaments",
            "ListPromotions" => Promotions is not null
                ? FirstFault(Promotions, now, entry => entry.PromotionType == NoPromotion || Enum.IsDefined((PromotionKind)entry.PromotionType)
                    ? null : $"names promotion type {entry.PromotionType}, which the game does not know")
                : "lists no promotions",

            // The offers listed are carried with the window; nothing reads them.
            _ => PeriodFault(now),
        };

        bool HoldsNull => new IEnumerable<object?>?[] { Arenas, Tournaments, Promotions, Offers }.Any(list => list?.Contains(null) is true);

        // The game tells tournaments apart by their index alone.
        static string? TournamentsFault(Record?[] entries, Schedule schedule, DateTime now)
        {
            var listed = entries.OfType<Record>().ToList();
            if (listed.DistinctBy(entry => entry.TournamentIndex).Count() < listed.Count)
                return "lists two tournaments with one tournamentIndex";
            return FirstFault(entries, now, entry => schedule.Tournaments.Concat(schedule.Events).Any(held => held.ProfileId == entry.TournamentId)
                ? null : $"names tournament {entry.TournamentId}, which the schedule does not hold");
        }

        static string? FirstFault(Record?[] entries, DateTime now, Func<Record, string?> faultOfEntry) =>
            entries.OfType<Record>().Select(entry => entry.PeriodFault(now) ?? faultOfEntry(entry)).FirstOrDefault(fault => fault is not null);

        // The game counts a period's end from its start and its length in seconds, both of which must fit, and how much of it has gone.
        string? PeriodFault(DateTime now)
        {
            if (DurationHours is < 1 or > MaxHours)
                return $"has a period of {DurationHours} hours, where one lasts an hour to a year";
            if (!DateTime.TryParse(StartDateTime, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var start))
                return "has a period without a start date";
            if (start > DateTime.MaxValue.AddHours(-DurationHours))
                return "has a period that ends beyond the calendar";
            if (start.AddHours(DurationHours) <= now)
                return "has a period that is over already";
            return ArenaIndex < 0 || TournamentIndex < 0 || LeaderBoardIndex < 0 ? "has a negative index" : null;
        }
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
