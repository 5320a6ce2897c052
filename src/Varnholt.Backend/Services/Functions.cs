using System.Text.Json;

namespace Varnholt.Backend.Services;

/// <summary>Runs server functions by name and records them as events of the player.</summary>
static class Functions
{
    const int MaxArgumentLength = 2000;
    const int MaxEvents = 1000;

    /// <summary>Recorded calls of one player in a minute: a fight takes longer than 8 seconds, and friends are asked one at a time.</summary>
    const int MaxEventsPerMinute = 30;

    const long MinuteMs = 60_000;
    static readonly TimeSpan EventLife = TimeSpan.FromDays(7);

    public static long Run(Call call, RunFunction request)
    {
        Require.Valid(request.Argument.ValueKind == JsonValueKind.Object, "The argument must be an object.");
        var argument = request.Argument.GetRawText();
        Require.AtMost(argument.Length, MaxArgumentLength, "Characters of an argument");

        // A retry after a lost answer must not count the fight twice.
        var callId = request.CallId.ToString("N");
        var earlier = call.Db.ExecuteScalar<long?>(
            "SELECT result FROM events WHERE player_id = @PlayerId AND call_id = @callId", new { call.PlayerId, callId });
        if (earlier is not null)
            return earlier.Value;

        if (request.RecordEvent)
            RequireRoomForEvent(call);
        var result = Dispatch(call, request);
        if (request.RecordEvent)
        {
            // A retry comes within minutes, so a week's calls, and no more than the newest thousand, are plenty to look it up in.
            call.Db.Execute("""
                DELETE FROM events WHERE player_id = @PlayerId AND (time < @oldest OR (time, call_id) <=
                    (SELECT time, call_id FROM events WHERE player_id = @PlayerId ORDER BY time DESC, call_id DESC LIMIT 1 OFFSET @kept));
                INSERT INTO events (player_id, call_id, name, argument, result, time)
                VALUES (@PlayerId, @callId, @Name, @argument, @result, @Time)
                """, new { call.PlayerId, callId, request.Name, argument, result, call.Time, oldest = Call.Stamp(call.Now - EventLife), kept = MaxEvents - 1 });
        }

        return result;
    }

    // Each recorded call stays for a week, so their pace is what keeps one player from filling the disk.
    static void RequireRoomForEvent(Call call) => Require.Check(
        call.Db.ExecuteScalar<int>("SELECT COUNT(*) FROM events WHERE player_id = @PlayerId AND time > @since",
            new { call.PlayerId, since = call.Time - MinuteMs }) < MaxEventsPerMinute,
        BackendError.Busy, "That is a lot of calls at once; try again in a minute.");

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
