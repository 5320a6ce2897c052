using System.Text.Json;
using System.Text.Json.Nodes;
using Varnholt.Backend.Services;

namespace Varnholt.Backend.World;

/// <summary>
/// Keeps the points of the running rounds in the house rivals' saves, where a player's own game keeps his: a profile reads a player's
/// glory and tournament points from his save, and a rival plays no game that would put them there.
/// </summary>
static class RivalStandings
{
    /// <summary>Writes each rival's points of a round into his save, unless the round has ended.</summary>
    public static void Write(Call call, Round round) => Write(call, [round]);

    /// <summary>Writes the points of every running round, as after the saves were laid anew.</summary>
    public static void WriteAll(Call call)
    {
        var schedule = call.World.Schedule;
        Write(call, [.. schedule.Competitions.Select(competition => new Round(competition, schedule.Current(competition.When, call.Now)))]);
    }

    static void Write(Call call, Round[] rounds)
    {
        var schedule = call.World.Schedule;
        var running = rounds.Where(round => round.Period.Number == schedule.Current(round.Competition.When, call.Now).Number).ToArray();
        foreach (var rival in call.World.Rivals)
        {
            var standings = running.Select(round => (Round: round, Points: Scores.Get(call, round.Key, rival.Id)))
                .Where(standing => standing.Points is not null).ToList();
            if (standings.Count > 0)
                Credit(call, rival.Id, schedule, [.. standings.Select(standing => (standing.Round, standing.Points!.Value))]);
        }
    }

    static void Credit(Call call, string id, Schedule schedule, (Round Round, int Points)[] standings)
    {
        using var document = SavedAccount.Stored(call, id);
        if (document is null || JsonNode.Parse(document.RootElement.GetRawText()) is not JsonObject account)
            return;

        foreach (var (round, points) in standings)
            Credit(account, schedule, round, points);
        PlayerStore.Put(call, id, DataKeys.Account, SavedAccount.Write(account), isPublic: true);
    }

    static void Credit(JsonObject account, Schedule schedule, Round round, int points)
    {
        var isArena = round.Competition == schedule.Arena;
        var (list, index, identity, entry) = isArena
            ? ("arenaProgressProperties", "indexArena", "arenaId", round.Period.Number)
            : ("tournamentProgresses", "indexTournament", "tournamentId", TitleData.TournamentIndex(schedule, round));
        var progresses = account[list] as JsonArray ?? [];
        account[list] = progresses;

        // Only the running rounds' records are kept, so that a rival's save does not grow with every round.
        foreach (var old in progresses.Where(record => IsEarlier(record, index, isArena, entry)).ToList())
            progresses.Remove(old);
        if (progresses.OfType<JsonObject>().FirstOrDefault(record => Number(record, index) == entry) is not { } progress)
            progresses.Add(progress = new JsonObject { [index] = entry });

        progress["obscuredCountPoint"] = points;
        progress["leaderBoardIndex"] = round.Period.Number;
        progress[identity] = round.Competition.ProfileId;
        progress["isStarted"] = true;
    }

    /// <summary>A record of an earlier round of the same competition: an arena season before, or a tournament's slot in a period before.</summary>
    static bool IsEarlier(JsonNode? record, string index, bool isArena, int entry)
    {
        const int Slots = TitleData.IndicesPerPeriod;
        return record is JsonObject progress && Number(progress, index) is { } own
            && (isArena ? own < entry : own % Slots == entry % Slots && own / Slots < entry / Slots);
    }

    static int? Number(JsonObject record, string name) =>
        record[name] is JsonValue value && value.TryGetValue<int>(out var number) ? number : null;
}
