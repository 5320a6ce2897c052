namespace Varnholt.Protocol.Requests;

/// <summary>A group's key and name.</summary>
public sealed record ReadGroup(string GroupId) : IRequest<GroupMembership>;

/// <summary>The groups that a player belongs to, oldest membership first.</summary>
public sealed record ReadMemberships(string EntityId) : IRequest<List<GroupMembership>>;

/// <summary>A group's members; a role that nobody holds is left out.</summary>
public sealed record ReadGroupMembers(string GroupId) : IRequest<List<GroupRoleMembers>>;

/// <summary>The waiting applications; for the group's admins.</summary>
public sealed record ReadApplications(string GroupId) : IRequest<List<GroupApplicationRecord>>;

/// <summary>The caller asks to join; a group without a human admin lets them in at once.</summary>
public sealed record ApplyToGroup(string GroupId, string EntityId) : IRequest<Done>;

/// <summary>Makes an applicant a member; for the group's admins.</summary>
public sealed record AcceptApplication(string GroupId, string EntityId) : IRequest<Done>;

/// <summary>Drops an application; for the group's admins.</summary>
public sealed record DeclineApplication(string GroupId, string EntityId) : IRequest<Done>;

/// <summary>Removes members: admins anybody, others themselves.</summary>
public sealed record RemoveFromGroup(string GroupId, IReadOnlyList<string> EntityIds) : IRequest<Done>;

/// <summary>Founds a group with the caller as its admin; for the game's admins.</summary>
public sealed record FoundGroup(string Name) : IRequest<GroupMembership>;

/// <summary>Deletes a group; for its admins.</summary>
public sealed record DisbandGroup(string GroupId) : IRequest<Done>;

/// <summary>Invites a player; for the group's admins.</summary>
public sealed record InviteToGroup(string GroupId, string EntityId) : IRequest<Done>;

/// <summary>The caller takes up an invitation.</summary>
public sealed record AcceptInvitation(string GroupId, string EntityId) : IRequest<Done>;

/// <summary>Names a player or a group.</summary>
public sealed record BackendEntityKey(string id, string type)
{
    public const string GroupType = "group";
    public const string PlayerType = "title_player_account";
    public const string AccountType = "master_player_account";
}

/// <summary>A group as its members know it.</summary>
public sealed record GroupMembership(BackendEntityKey Group, string Name);

/// <summary>The holders of one role in a group.</summary>
public sealed record GroupRoleMembers(string RoleId, List<GroupMemberEntity> Members)
{
    public const string AdminRole = "admins";
    public const string MemberRole = "members";
}

/// <summary>A member or applicant; the lineage holds the player id under <see cref="BackendEntityKey.AccountType"/>.</summary>
public sealed record GroupMemberEntity(BackendEntityKey Key, Dictionary<string, BackendEntityKey> Lineage);

/// <summary>A waiting application.</summary>
public sealed record GroupApplicationRecord(GroupMemberEntity Entity);
