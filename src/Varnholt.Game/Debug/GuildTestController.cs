/*
 * Sends group requests to the backend and follows up on the replies: an invitation or application
 * that succeeds is accepted at once by a second request. The class changes EntityGroupPairs and
 * GroupNameById only in success callbacks, so a refused request leaves them as they were. Failures
 * of every request end in OnSharedError, which only logs the report.
 */
using Varnholt.Game.Online;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Debug;

/// <summary>Exercises the backend's groups by hand. It also consents for the other side, which the backend refuses unless the caller may.</summary>
public sealed class GuildTestController
{
    /// <summary>
    /// A set of pairs, because an entity can be in several groups and a group can hold several
    /// entities.
    /// </summary>
    public HashSet<(string EntityId, string GroupId)> EntityGroupPairs { get; } = [];
    public Dictionary<string, string> GroupNameById { get; } = [];

    /// <summary>
    /// The methods of this class read only the key's id.
    /// </summary>
    public static BackendEntityKey EntityKeyMaker(string entityId) => new(entityId, "");

    /// <summary>
    /// The callback carries the key along, since Remember needs to know whose memberships the reply
    /// lists.
    /// </summary>
    public void ListGroups(BackendEntityKey entityKey) => Send(new ReadMemberships(entityKey.id), groups => OnListGroups(entityKey, groups));

    /// <summary>The backend makes the caller the founder, so the key should be the caller's own.</summary>
    public void CreateGroup(string groupName, BackendEntityKey entityKey) => Send(new FoundGroup(groupName), group => OnCreateGroup(entityKey, group));

    public void DeleteGroup(string groupId) => Send(new DisbandGroup(groupId), _ => OnDeleteGroup(groupId));

    public void InviteToGroup(string groupId, BackendEntityKey entityKey) => Send(new InviteToGroup(groupId, entityKey.id), _ => OnInvite(groupId, entityKey.id));

    public static void ApplyToGroup(string groupId, BackendEntityKey entityKey) => Send(new ApplyToGroup(groupId, entityKey.id), _ => OnApply(groupId, entityKey.id));

    public void KickMember(string groupId, BackendEntityKey entityKey) =>
        Send(new RemoveFromGroup(groupId, [entityKey.id]), _ => OnKickMembers(groupId, entityKey.id));

    /// <summary>
    /// The single way out to the backend, which gives each request the same error handler.
    /// </summary>
    static void Send<TReply>(IRequest<TReply> request, Action<TReply> onSuccess) => BackendClient.Send(request, onSuccess, OnSharedError);

    static void OnSharedError(BackendError error) => Log.Error(error.report);

    static void OnApply(string groupId, string entityId) => Send(new AcceptApplication(groupId, entityId), _ => OnAcceptApplication(groupId, entityId));

    static void OnAcceptApplication(string groupId, string entityId) => LogAdded(groupId, entityId);

    static void LogAdded(string groupId, string entityId) => Log.Info($"Entity Added to Group: {entityId} to {groupId}");

    void OnListGroups(BackendEntityKey entity, List<GroupMembership> groups) => groups.ForEach(group => Remember(entity, group));

    /// <summary>
    /// The founder's key was not part of the request; it serves only to record the pair here.
    /// </summary>
    void OnCreateGroup(BackendEntityKey founder, GroupMembership group)
    {
        Log.Info($"Group Created: {group.Name} - {group.Group.id}");
        Remember(founder, group);
    }

    void OnDeleteGroup(string groupId)
    {
        Log.Info($"Group Deleted: {groupId}");
        // Drops the pairs of all members, not just of the one who asked, before the name goes too.
        EntityGroupPairs.RemoveWhere(pair => pair.GroupId == groupId);
        GroupNameById.Remove(groupId);
    }

    /// <summary>
    /// The invitation alone records nothing; the pair is added once the acceptance has succeeded as
    /// well.
    /// </summary>
    void OnInvite(string groupId, string entityId) => Send(new AcceptInvitation(groupId, entityId), _ => OnAcceptInvite(groupId, entityId));

    void OnAcceptInvite(string groupId, string entityId)
    {
        LogAdded(groupId, entityId);
        EntityGroupPairs.Add((entityId, groupId));
    }

    void OnKickMembers(string groupId, string entityId)
    {
        Log.Info($"Entity kicked from Group: {entityId} to {groupId}");
        EntityGroupPairs.Remove((entityId, groupId));
    }

    void Remember(BackendEntityKey entity, GroupMembership group)
    {
        // Listing the same groups again does no harm: the indexer overwrites the name, and the set
        // ignores a pair it already holds.
        GroupNameById[group.Group.id] = group.Name;
        EntityGroupPairs.Add((entity.id, group.Group.id));
    }
}
