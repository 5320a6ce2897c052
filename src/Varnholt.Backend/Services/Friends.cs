namespace Varnholt.Backend.Services;

/// <summary>Friendships, each kept as one entry on either side.</summary>
static class Friends
{
    public const int MaxFriends = 200;
    const string Settled = "";

    public static List<FriendRecord> List(Call call) =>
    [
        .. call.Db.Query<(string Id, string Name, string Tag)>(
                "SELECT id, display_name, tag FROM friends JOIN players ON id = friend_id WHERE player_id = @PlayerId ORDER BY display_name, id",
                new { call.PlayerId })
            .Select(row => new FriendRecord(row.Id, row.Name, row.Tag == Settled ? [] : [row.Tag])),
    ];

    /// <summary>A house rival agrees at once, and so does a player who had asked first; asking again changes nothing.</summary>
    public static void Invite(Call call, FriendArgument other)
    {
        var id = Accounts.Profile(call, other.FriendId).PlayerId;
        Require.Valid(id != call.PlayerId, "Players cannot invite themselves.");
        var tag = TagOf(call, id);
        if (tag is null)
            Require.AtMost(List(call).Count + 1, MaxFriends, "Friends");

        if (tag == FriendRecord.ReceivedTag || Accounts.IsRival(call, id))
            Link(call, id, Settled, Settled);
        else if (tag is null)
            Link(call, id, FriendRecord.SentTag, FriendRecord.ReceivedTag);
    }

    public static void Approve(Call call, FriendArgument other)
    {
        Require.Allowed(TagOf(call, other.FriendId) == FriendRecord.ReceivedTag, "That player has sent no invitation.");
        Link(call, other.FriendId, Settled, Settled);
    }

    public static void Remove(Call call, FriendArgument other) => call.Db.Execute(
        "DELETE FROM friends WHERE (player_id = @PlayerId AND friend_id = @FriendId) OR (player_id = @FriendId AND friend_id = @PlayerId)",
        new { call.PlayerId, other.FriendId });

    static string? TagOf(Call call, string id) =>
        call.Db.ExecuteScalar<string>("SELECT tag FROM friends WHERE player_id = @PlayerId AND friend_id = @id", new { call.PlayerId, id });

    static void Link(Call call, string id, string mine, string theirs) => call.Db.Execute("""
        INSERT INTO friends (player_id, friend_id, tag) VALUES (@PlayerId, @id, @mine), (@id, @PlayerId, @theirs)
        ON CONFLICT (player_id, friend_id) DO UPDATE SET tag = excluded.tag
        """, new { call.PlayerId, id, mine, theirs });
}
