using System.Text.Json;

namespace Varnholt.Backend.Services;

/// <summary>Runs server functions by name and records them as events of the player.</summary>
static class Functions
{
    const int MaxArgumentLength = 2000;
    const int MaxEvents = 1000;

    /// <summary>Calls of one player in a minute, recorded or not: a fight takes longer than 8 seconds, and friends are asked one at a time.</summary>
    public const int MaxCallsPerMinute = 30;

    static readonly TimeSpan EventLife = TimeSpan.FromDays(7);

    public static long Run(Call call, RunFunction request)
    {
        Require.Valid(request.Argument.ValueKind == JsonValueKind.Object, "The argument must be an object.");
        Require.AtMost(request.Argument.GetRawText().Length, MaxArgumentLength, "Characters of an argument");

        // A retry after a lost answer must not count the fight twice.
        if (Earlier(call, request) is { } earlier)
            return earlier;

        // A call that changed nothing leaves nothing to count twice, and of the argument only what the function read is kept.
        var (result, read, isChange) = Dispatch(call, request);
        if (request.RecordEvent && isChange)
        {
            var argument = JsonSerializer.Serialize(read, read.GetType(), Wire.Json);
            // A retry comes within minutes, so a week's calls, and no more than the newest thousand, are plenty to look it up in.
            call.Db.Execute("""
                DELETE FROM events WHERE player_id = @PlayerId AND (time < @oldest OR (time, call_id) <=
                    (SELECT time, call_id FROM events WHERE player_id = @PlayerId ORDER BY time DESC, call_id DESC LIMIT 1 OFFSET @kept));
                INSERT INTO events (player_id, call_id, name, argument, result, time)
                VALUES (@PlayerId, @callId, @Name, @argument, @result, @Time)
                """, new { call.PlayerId, callId = CallIdOf(request), request.Name, argument, result, call.Time, oldest = Call.Stamp(call.Now - EventLife), kept = MaxEvents - 1 });
        }

        return result;
    }

    /// <summary>The answer that a recorded call got the first time it was sent.</summary>
    public static long? Earlier(Call call, RunFunction request) => call.Db.ExecuteScalar<long?>(
        "SELECT result FROM events WHERE player_id = @PlayerId AND call_id = @callId", new { call.PlayerId, callId = CallIdOf(request) });

    static string CallIdOf(RunFunction request) => request.CallId.ToString("N");

    /// <summary>What a call did: its answer, the argument as the function read it, and whether it changed anything.</summary>
    readonly record struct Outcome(long Result, object Argument, bool IsChange = true);

    static Outcome Dispatch(Call call, RunFunction request)
    {
        // Every fight's end changes the player's points or the time of their last report, or hands out the win to repeat.
        Outcome Fight(Func<Call, FightReport, long> fight)
        {
            var report = Argument<FightReport>(request);
            return new(fight(call, report), report);
        }

        // The ad's bonus changes nothing where there is no win to pay again, the last one paid already or lost.
        Outcome Repeat()
        {
            var report = Argument<FightReport>(request);
            var gain = Fights.RepeatArenaWin(call, report);
            return new(gain, report, gain != 0);
        }

        Outcome Perform<T>(Action<Call, T> action) where T : notnull
        {
            var argument = Argument<T>(request);
            action(call, argument);
            return new(0, argument);
        }

        Outcome Decide<T>(Func<Call, T, bool> change) where T : notnull
        {
            var argument = Argument<T>(request);
            return new(0, argument, change(call, argument));
        }

        return request.Name switch
        {
            ServerFunctions.ArenaFightEnd => Fight(Fights.EndArenaFight),
            ServerFunctions.ArenaFightEndAds => Repeat(),
            ServerFunctions.TournamentFightEnd => Fight(Fights.EndTournamentFight),
            ServerFunctions.TournamentFightLose => Fight(Fights.UndoTournamentFight),
            ServerFunctions.InviteFriend => Decide<FriendArgument>(Friends.Invite),
            ServerFunctions.ApproveFriend => Perform<FriendArgument>(Friends.Approve),
            ServerFunctions.RemoveFriend => Perform<FriendArgument>(Friends.Remove),
            ServerFunctions.SendNotification => Perform<NotificationArgument>(CheckNotification),
            _ => throw new BackendException(BackendError.NotFound, "There is no such function."),
        };
    }

    // A desktop has no push delivery, so a notification ends as a recorded event.
    static void CheckNotification(Call call, NotificationArgument notification)
    {
        Accounts.RequireAdmin(call);
        Accounts.Profile(call, notification.Recipient);
    }

    static T Argument<T>(RunFunction request)
    {
        try
        {
            return request.Argument.Deserialize<T>(Wire.Json)!;
        }
        catch (JsonException)
        {
            throw new BackendException(BackendError.Malformed, "The argument does not fit the function.");
        }
    }
}
