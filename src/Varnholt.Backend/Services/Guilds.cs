using static Varnholt.Protocol.Requests.GroupRoleMembers;

namespace Varnholt.Backend.Services;

/// <summary>Groups of players; applicants and invited players are kept as two more roles, which confer nothing.</summary>
static class Guilds
{
    const string ApplicantRole = "applicants";
    const string InvitedRole = "invited";
    const int MaxRemovals = 100;
    const string Full = "The guild is full.";

    /// <summary>Admins and members of one guild.</summary>
    public const int MaxMembers = 1000;

    /// <summary>Applications that wait for an admin count apart from the members, whose places they do not hold; the oldest give way.</summary>
    public const int MaxApplications = 1000;

    /// <summary>How long a member may stay away before a full guild lets him go for a player who comes in.</summary>
    public static readonly TimeSpan AbsenceThatGivesWay = TimeSpan.FromDays(30);

    /// <summary>Also the way to insist that a group exists.</summary>
    public static GroupMembership Get(Call call, string id)
    {
        var name = call.Db.ExecuteScalar<string>("SELECT name FROM guilds WHERE id = @id", new { id });
        Require.Found(name is not null, "There is no such group.");
        return new GroupMembership(new BackendEntityKey(id, BackendEntityKey.GroupType), name);
    }

    public static List<GroupMembership> Memberships(Call call, string playerId) => call.Db.Query<string>(
            $"SELECT guild_id FROM guild_roles WHERE player_id = @playerId AND role IN ('{AdminRole}', '{MemberRole}') ORDER BY since, guild_id",
            new { playerId })
        .Select(id => Get(call, id)).ToList();

    public static List<GroupRoleMembers> Members(Call call, string id)
    {
        Get(call, id);
        List<GroupRoleMembers> roles = [new(AdminRole, Holders(call, id, AdminRole)), new(MemberRole, Holders(call, id, MemberRole))];
        return roles.FindAll(role => role.Members.Count > 0);
    }

    public static List<GroupApplicationRecord> Applications(Call call, string id)
    {
        RequireAdmin(call, id);
        return Holders(call, id, ApplicantRole).ConvertAll(applicant => new GroupApplicationRecord(applicant));
    }

    public static void Apply(Call call, ApplyToGroup request)
    {
        // Applying again changes nothing: the application keeps its place.
        if (CheckApplication(call, request))
        {
            MakeRoomForApplication(call, request.GroupId);
            SetRole(call, request.GroupId, request.EntityId, ApplicantRole);
        }

        AdmitIfUnattended(call, request.GroupId);
    }

    // The checks of a call that lets a player in can be made in a read first, so that a flood of calls that they refuse never waits
    // for the writer: telling a full guild counts its members and looks for one who has stayed away. The write checks again.

    /// <summary>Refuses an application that could not be made; whether it is a new one, where applying again changes nothing.</summary>
    public static bool CheckApplication(Call call, ApplyToGroup request)
    {
        RequireSelf(call, request.EntityId);
        RequireOutsider(call, request.GroupId, request.EntityId);
        if (RoleOf(call, request.GroupId, request.EntityId) == ApplicantRole)
            return false;
        RequireRoomToAdmit(call, request.GroupId);
        return true;
    }

    public static void CheckAcceptance(Call call, AcceptApplication request)
    {
        RequireApplication(call, request.GroupId, request.EntityId);
        RequireRoomToAdmit(call, request.GroupId);
    }

    public static void CheckJoining(Call call, AcceptInvitation request)
    {
        RequireInvitation(call, request);
        RequireRoomToAdmit(call, request.GroupId);
    }

    public static void CheckInvitation(Call call, InviteToGroup request)
    {
        RequireAdmin(call, request.GroupId);
        RequireOutsider(call, request.GroupId, Accounts.Profile(call, request.EntityId).PlayerId);
        RequireRoom(call, request.GroupId, InvitedRole);
    }

    public static void Accept(Call call, AcceptApplication request)
    {
        RequireApplication(call, request.GroupId, request.EntityId);
        Admit(call, request.GroupId, request.EntityId);
    }

    public static void Decline(Call call, DeclineApplication request)
    {
        RequireApplication(call, request.GroupId, request.EntityId);
        Drop(call, request.GroupId, request.EntityId);
    }

    public static void Remove(Call call, RemoveFromGroup request)
    {
        Require.Names(request.EntityIds, MaxRemovals, "Members");
        if (request.EntityIds.Any(id => id != call.PlayerId))
            RequireAdmin(call, request.GroupId);

        foreach (var id in request.EntityIds.Distinct())
        {
            Require.Found(IsInside(call, request.GroupId, id), "That player is not a member.");
            Drop(call, request.GroupId, id);
        }

        AdmitIfUnattended(call, request.GroupId);
    }

    public static GroupMembership Found(Call call, string name)
    {
        Accounts.RequireAdmin(call);
        Require.Name(name, "A group's name");
        var id = Accounts.NewId();
        TryCreate(call, id, name);
        SetRole(call, id, call.PlayerId, AdminRole);
        return Get(call, id);
    }

    public static void Disband(Call call, string id)
    {
        RequireAdmin(call, id);
        call.Db.Execute("DELETE FROM guilds WHERE id = @id", new { id });
    }

    public static void Invite(Call call, InviteToGroup request)
    {
        CheckInvitation(call, request);
        SetRole(call, request.GroupId, request.EntityId, InvitedRole);
    }

    public static void Join(Call call, AcceptInvitation request)
    {
        RequireInvitation(call, request);
        Admit(call, request.GroupId, request.EntityId);
    }

    public static bool TryCreate(Call call, string id, string name) =>
        call.Db.Execute("INSERT INTO guilds (id, name) VALUES (@id, @name) ON CONFLICT (id) DO NOTHING", new { id, name }) > 0;

    public static void SetRole(Call call, string id, string playerId, string role) => call.Db.Execute("""
        INSERT INTO guild_roles (guild_id, player_id, role, since) VALUES (@id, @playerId, @role, @Time)
        ON CONFLICT (guild_id, player_id) DO UPDATE SET role = @role, since = @Time
        """, new { id, playerId, role, call.Time });

    // Applicants wait for room in order, as a human admin would let them in.
    static void AdmitIfUnattended(Call call, string id)
    {
        if (Holders(call, id, AdminRole).Any(admin => !Accounts.IsRival(call, admin.Key.id)))
            return;

        foreach (var applicant in Holders(call, id, ApplicantRole))
        {
            if (!TryAdmit(call, id, applicant.Key.id))
                break;
        }
    }

    static void Admit(Call call, string id, string playerId) => Require.Possible(TryAdmit(call, id, playerId), Full);

    /// <summary>
    /// Makes a player a member where there is room, or where a full guild can let go the member who has stayed away longest: members
    /// never leave of themselves, so accounts that never come back would otherwise keep a guild full for good. Only a player who comes
    /// in takes a place, so that applications, which may wait for good, put nobody out.
    /// </summary>
    static bool TryAdmit(Call call, string id, string playerId)
    {
        if (IsFull(call, id) && LongestAbsent(call, id) is { } absent)
            Drop(call, id, absent);
        if (IsFull(call, id))
            return false;
        SetRole(call, id, playerId, MemberRole);
        return true;
    }

    /// <summary>Refuses where nobody could come in, neither now nor in the place of a member who has stayed away long enough.</summary>
    static void RequireRoomToAdmit(Call call, string id) =>
        Require.Possible(!IsFull(call, id) || LongestAbsent(call, id) is not null, Full);

    static bool IsFull(Call call, string id) => Count(call, id, AdminRole, MemberRole) >= MaxMembers;

    // Computer players, who log in never, keep their places.
    static string? LongestAbsent(Call call, string id) => call.Db.ExecuteScalar<string?>("""
        SELECT guild_roles.player_id FROM guild_roles JOIN players ON players.id = guild_roles.player_id
        WHERE guild_id = @id AND role = @MemberRole AND device_hash IS NOT NULL AND COALESCE(last_login, 0) <= @since
        ORDER BY COALESCE(last_login, 0), guild_roles.player_id LIMIT 1
        """, new { id, MemberRole, since = Call.Stamp(call.Now - AbsenceThatGivesWay) });

    static void MakeRoomForApplication(Call call, string id)
    {
        var excess = Count(call, id, ApplicantRole) + 1 - MaxApplications;
        var oldest = excess <= 0 ? [] : call.Db.Query<string>(
            "SELECT player_id FROM guild_roles WHERE guild_id = @id AND role = @ApplicantRole ORDER BY since, player_id LIMIT @excess",
            new { id, ApplicantRole, excess });
        foreach (var applicant in oldest)
            Drop(call, id, applicant);
    }

    /// <summary>Refuses one more of these roles where they and the members would together outgrow the guild.</summary>
    static void RequireRoom(Call call, string id, params string[] roles) =>
        Require.Possible(Count(call, id, [AdminRole, MemberRole, .. roles]) < MaxMembers, Full);

    static int Count(Call call, string id, params string[] roles) => call.Db.ExecuteScalar<int>(
        "SELECT COUNT(*) FROM guild_roles WHERE guild_id = @id AND role IN @roles", new { id, roles });

    static List<GroupMemberEntity> Holders(Call call, string id, string role) => call.Db
        .Query<string>("SELECT player_id FROM guild_roles WHERE guild_id = @id AND role = @role ORDER BY since, player_id", new { id, role })
        .Select(playerId => new GroupMemberEntity(
            new BackendEntityKey(playerId, BackendEntityKey.PlayerType),
            new() { [BackendEntityKey.AccountType] = new BackendEntityKey(playerId, BackendEntityKey.AccountType) }))
        .ToList();

    static string? RoleOf(Call call, string id, string playerId) =>
        call.Db.ExecuteScalar<string>("SELECT role FROM guild_roles WHERE guild_id = @id AND player_id = @playerId", new { id, playerId });

    static bool IsInside(Call call, string id, string playerId) => RoleOf(call, id, playerId) is AdminRole or MemberRole;

    static void Drop(Call call, string id, string playerId) =>
        call.Db.Execute("DELETE FROM guild_roles WHERE guild_id = @id AND player_id = @playerId", new { id, playerId });

    static void RequireAdmin(Call call, string id) =>
        Require.Allowed(RoleOf(call, id, call.PlayerId) == AdminRole, "Only the group's admins may do this.");

    static void RequireSelf(Call call, string playerId) => Require.Allowed(playerId == call.PlayerId, "Players speak only for themselves.");

    static void RequireOutsider(Call call, string id, string playerId)
    {
        Get(call, id);
        Require.Possible(!IsInside(call, id, playerId), "That player is a member already.");
    }

    static void RequireInvitation(Call call, AcceptInvitation request)
    {
        RequireSelf(call, request.EntityId);
        Require.Found(RoleOf(call, request.GroupId, request.EntityId) == InvitedRole, "There is no such invitation.");
    }

    static void RequireApplication(Call call, string id, string playerId)
    {
        RequireAdmin(call, id);
        Require.Found(RoleOf(call, id, playerId) == ApplicantRole, "There is no such application.");
    }
}
