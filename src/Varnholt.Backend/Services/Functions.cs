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
        var argument = request.Argument.GetRawText();
        Require.AtMost(argument.Length, MaxArgumentLength, "Characters of an argument");

        // A retry after a lost answer must not count the fight twice.
        if (Earlier(call, request) is { } earlier)
            return earlier;

        var result = Dispatch(call, request);
        if (request.RecordEvent)
        {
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

    static long Dispatch(Call call, RunFunction request)
    {
        long Perform<T>(Action<Call, T> action)
        {
            action(call, Argument<T>(request));
            return 0;
        }

        return request.Name switch
        {
            ServerFunctions.ArenaFightEnd => Fights.EndArenaFight(call, Argument<FightReport>(request)),
            ServerFunctions.ArenaFightEndAds => Fights.RepeatArenaWin(call, Argument<FightReport>(request)),
            ServerFunctions.TournamentFightEnd => Fights.EndTournamentFight(call, Argument<FightReport>(request)),
            ServerFunctions.TournamentFightLose => Fights.UndoTournamentFight(call, Argument<FightReport>(request)),
            ServerFunctions.InviteFriend => Perform<FriendArgument>(Friends.Invite),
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
