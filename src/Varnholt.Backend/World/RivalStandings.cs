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
    public static void Write(Call call, Round round)
    {
        var schedule = call.World.Schedule;
        if (round.Period.Number != schedule.Current(round.Competition.When, call.Now).Number)
            return;

        foreach (var rival in call.World.Rivals)
        {
            if (Scores.Get(call, round.Key, rival.Id) is { } points)
                Credit(call, rival.Id, schedule, round, points);
        }
    }

    /// <summary>Writes the points of every running round, as after the saves were laid anew.</summary>
    public static void WriteAll(Call call)
    {
        var schedule = call.World.Schedule;
        foreach (var competition in schedule.Competitions)
            Write(call, new Round(competition, schedule.Current(competition.When, call.Now)));
    }

    static void Credit(Call call, string id, Schedule schedule, Round round, int points)
    {
        var save = call.Db.ExecuteScalar<string>(
            "SELECT value FROM player_data WHERE player_id = @id AND key = @Account", new { id, DataKeys.Account });
        using var document = save is null ? null : SavedAccount.Read(save);
        if (document is null || JsonNode.Parse(document.RootElement.GetRawText()) is not JsonObject account)
            return;

        var (list, index, identity, entry) = round.Competition == schedule.Arena
            ? ("arenaProgressProperties", "indexArena", "arenaId", round.Period.Number)
            : ("tournamentProgresses", "indexTournament", "tournamentId", TitleData.TournamentIndex(schedule, round));
        var progresses = account[list] as JsonArray ?? [];
        account[list] = progresses;

        // Only the running round's record is kept, so that a rival's save does not grow with every round.
        foreach (var old in progresses.Where(record => IsEarlier(record, index, round.Competition == schedule.Arena, entry)).ToList())
            progresses.Remove(old);
        if (progresses.OfType<JsonObject>().FirstOrDefault(record => Number(record, index) == entry) is not { } progress)
            progresses.Add(progress = new JsonObject { [index] = entry });

        progress["obscuredCountPoint"] = points;
        progress["leaderBoardIndex"] = round.Period.Number;
        progress[identity] = round.Competition.ProfileId;
        progress["isStarted"] = true;
        PlayerStore.Put(call, id, DataKeys.Account, SavedAccount.Write(account), isPublic: true);
    }

    static bool IsEarlier(JsonNode? record, string index, bool isArena, int entry) =>
        record is not JsonObject progress || Number(progress, index) is not { } own
        || (isArena ? own < entry : own / TitleData.IndicesPerPeriod < entry / TitleData.IndicesPerPeriod);

    static int? Number(JsonObject record, string name) =>
        record[name] is JsonValue value && value.TryGetValue<int>(out var number) ? number : null;
}
