/*
 * Keeps friendships and invitations as pairs of rows, one from either player's side, whose tag
 * tells how that side stands. Invite and Approve read the caller's own row through TagOf, check
 * for room and write both rows through Link; Remove and the trimming of old requests delete both
 * through Unlink. As rows come and go in pairs, the caller's tag alone decides what may happen
 * next.
 */
namespace Varnholt.Backend.Services;

/// <summary>Friendships, each kept as one entry on either side.</summary>
static class Friends
{
    public const int MaxFriends = 200;

    /// <summary>Invitations that a player has received count apart, so that strangers cannot fill the list; the oldest give way.</summary>
    public const int MaxRequests = 50;

    const string Settled = "";

    public static List<FriendRecord> List(Call call) =>
    [
        .. call.Db.Query<(string Id, string Name, string Tag)>(
                "SELECT id, display_name, tag FROM friends JOIN players ON id = friend_id WHERE player_id = @PlayerId ORDER BY display_name, id",
                new { call.PlayerId })
            .Select(row => new FriendRecord(row.Id, row.Name, row.Tag == Settled ? [] : [row.Tag])),
    ];

    /// <summary>A house rival agrees at once, and so does a player who had asked first; asking again changes nothing.</summary>
    /// <returns>Whether the invitation changed anything.</returns>
    public static bool Invite(Call call, FriendArgument other)
    {
        var id = Accounts.Profile(call, other.FriendId).PlayerId;
        Require.Valid(id != call.PlayerId, "Players cannot invite themselves.");
        var tag = TagOf(call, id);
        // Null means no entry yet; friends and invitations already sent end here, before the room
        // check, so a repeat succeeds even with a full list.
        if (tag is not (null or FriendRecord.ReceivedTag))
            return false;

        RequireRoom(call);
        if (tag == FriendRecord.ReceivedTag || Accounts.IsRival(call, id))
        {
            Link(call, id, Settled, Settled);
        }
        else
        {
            MakeRoomForRequest(call, id);
            Link(call, id, FriendRecord.SentTag, FriendRecord.ReceivedTag);
        }

        return true;
    }

    public static void Approve(Call call, FriendArgument other)
    {
        Require.Allowed(TagOf(call, other.FriendId) == FriendRecord.ReceivedTag, "That player has sent no invitation.");
        RequireRoom(call);
        Link(call, other.FriendId, Settled, Settled);
    }

    public static void Remove(Call call, FriendArgument other)
    {
        // Any tag will do, so this also declines a received invitation or withdraws a sent one.
        Require.Found(TagOf(call, other.FriendId) is not null, "That player is neither a friend nor invited.");
        Unlink(call, call.PlayerId, other.FriendId);
    }

    /// <summary>
    /// Sent invitations count as friends do, so the other side's approval never lengthens the
    /// sender's list. The 1 added is the entry about to be made: with 199 the check sees 200, with
    /// 200 it sees 201.
    /// </summary>
    static void RequireRoom(Call call) => Require.AtMost(call.Db.ExecuteScalar<int>(
        "SELECT COUNT(*) FROM friends WHERE player_id = @PlayerId AND tag <> @ReceivedTag", new { call.PlayerId, FriendRecord.ReceivedTag }) + 1,
        MaxFriends, "Friends");

    static void MakeRoomForRequest(Call call, string id)
    {
        var received = new { id, FriendRecord.ReceivedTag };
        // With 50 received, 50 + 1 - 50 = 1 has to go; with 49 the result is 0 and none does.
        var excess = call.Db.ExecuteScalar<int>("SELECT COUNT(*) FROM friends WHERE player_id = @id AND tag = @ReceivedTag", received) + 1 - MaxRequests;
        var oldest = excess <= 0 ? [] : call.Db.Query<string>(
            "SELECT friend_id FROM friends WHERE player_id = @id AND tag = @ReceivedTag ORDER BY since, friend_id LIMIT @excess", new { id, FriendRecord.ReceivedTag, excess });
        foreach (var stranger in oldest)
            Unlink(call, id, stranger);
    }

    static void Unlink(Call call, string id, string otherId) => call.Db.Execute(
        "DELETE FROM friends WHERE (player_id = @id AND friend_id = @otherId) OR (player_id = @otherId AND friend_id = @id)", new { id, otherId });

    static string? TagOf(Call call, string id) =>
        call.Db.ExecuteScalar<string>("SELECT tag FROM friends WHERE player_id = @PlayerId AND friend_id = @id", new { call.PlayerId, id });

    /// <summary>
    /// On conflict only the tag changes, so an entry keeps the time it was first made.
    /// </summary>
    static void Link(Call call, string id, string mine, string theirs) => call.Db.Execute("""
        INSERT INTO friends (player_id, friend_id, tag, since) VALUES (@PlayerId, @id, @mine, @Time), (@id, @PlayerId, @theirs, @Time)
        ON CONFLICT (player_id, friend_id) DO UPDATE SET tag = excluded.tag
        """, new { call.PlayerId, id, mine, theirs, call.Time });
}
