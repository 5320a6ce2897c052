using System.Globalization;
using System.Text.Json.Nodes;
using Varnholt.Backend.Services;

namespace Varnholt.Backend.World;

/// <summary>The schedule as the game reads it, under whatever an operator has set.</summary>
static class TitleData
{
    const int IndicesPerPeriod = 100;

    public static Dictionary<string, string> Read(Call call)
    {
        var schedule = call.World.Schedule;
        Period Current(Recurrence when) => schedule.Current(when, call.Now);

        // The game tells tournaments apart by their index alone, so no two of any kind may share one.
        var tournaments = schedule.Tournaments.Concat(schedule.Events)
            .Select((competition, slot) =>
            {
                var period = Current(competition.When);
                return Entry(period, ("tournamentId", competition.ProfileId), ("tournamentIndex", period.Number * IndicesPerPeriod + slot),
                    ("leaderBoardIndex", period.Number));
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
            ["AppVersion"] = schedule.AppVersion,
        };
        foreach (var (key, value) in call.Db.Query<(string, string)>("SELECT key, value FROM title_data"))
            data[key] = value;
        return data;
    }

    public static void Set(Call call, string key, string? value)
    {
        call.Db.Execute("DELETE FROM title_data WHERE key = @key", new { key });
        if (value is not null)
            call.Db.Execute("INSERT INTO title_data (key, value) VALUES (@key, @value)", new { key, value });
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
