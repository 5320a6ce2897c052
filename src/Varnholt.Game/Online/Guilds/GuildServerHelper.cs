/*
 * Wraps the backend's group requests for the guild screens. Reads go through Ask, and changes go
 * through Change, which itself uses Ask, so that each request here gets OnSharedError as its
 * failure handler. Callers are told of a success only, and cannot tell a failure from an answer
 * that is still on its way.
 */
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online.Guilds;

/// <summary>Thin calls to the backend's groups. A failed call never reaches its caller: it ends in <see cref="OnSharedError"/>.</summary>
public static class GuildServerHelper
{
    /// <summary>
    /// These are aliases of the protocol's constants, so that the screens compare with the same
    /// values as the protocol.
    /// </summary>
    public const string GroupType = BackendEntityKey.GroupType;
    public const string TitleAccountType = BackendEntityKey.PlayerType;
    public const string MasterAccountType = BackendEntityKey.AccountType;
    public const string MemberRoleId = GroupRoleMembers.MemberRole;
    public const string AdminRoleId = GroupRoleMembers.AdminRole;

    public static BackendEntityKey EntityKeyMaker(string entityId, string type) => new(entityId, type);

    /// <summary>
    /// A player's groups are found by their entity id, not by the id that CloudSaver.PlayFabId
    /// gives.
    /// </summary>
    public static void GetMyGroup(Action<List<GroupMembership>>? success) => GetMemberships(CloudSaver.EntityKeyPlayer.id, success);

    public static void GetMemberships(string id, Action<List<GroupMembership>>? success) => Ask(new ReadMemberships(id), success);

    public static void GetGroupMember(string id, Action<List<GroupRoleMembers>>? success) => Ask(new ReadGroupMembers(id), success);

    public static void GetApplications(string id, Action<List<GroupApplicationRecord>>? success) => Ask(new ReadApplications(id), success);

    /// <summary>
    /// Only the id of the key goes into the request, not its type; the same holds for the other
    /// changes below.
    /// </summary>
    public static void ApplyToGroup(string groupId, BackendEntityKey entityKey, Action? success) =>
        Change(new ApplyToGroup(groupId, entityKey.id), success);

    public static void AcceptGroupApplication(string groupId, BackendEntityKey entityKey, Action? success) =>
        Change(new AcceptApplication(groupId, entityKey.id), success);

    public static void RemoveGroupApplication(string groupId, BackendEntityKey entityKey, Action success) =>
        Change(new DeclineApplication(groupId, entityKey.id), success);

    /// <summary>
    /// The request takes a list of ids, so the one member is wrapped in a list. GuildPanel also
    /// uses this to let the player leave.
    /// </summary>
    public static void KickMember(string groupId, BackendEntityKey entityKey, Action? success) =>
        Change(new RemoveFromGroup(groupId, [entityKey.id]), success);

    /// <summary>
    /// Reads the whole profile but passes on the display name alone. The request goes out even if
    /// there is no callback.
    /// </summary>
    public static void GetDisplayName(string id, Action<string>? success) => Ask(new ReadProfile(id), profile => success?.Invoke(profile.DisplayName));

    public static void GetGroupName(string id, Action<string>? success) => Ask(new ReadGroup(id), group => success?.Invoke(group.Name));

    /// <summary>
    /// The backend's own message goes to the log, while the player sees only a general text.
    /// </summary>
    public static void OnSharedError(BackendError playFabError)
    {
        Log.Error(playFabError.message);
        MessagesManager.ShowOverlayMessageRed("error");
    }

    /// <summary>How the guild screens answer a change that the backend made.</summary>
    internal static void ShowSuccess() => MessagesManager.ShowOverlayMessageRed("success");

    static void Ask<TReply>(IRequest<TReply> request, Action<TReply>? success) => BackendClient.Send(request, success, OnSharedError);

    /// <summary>
    /// Ask hands over a reply, but for a change its arrival is all that counts, so the reply is
    /// dropped and a missing callback does nothing.
    /// </summary>
    static void Change(IRequest<Done> request, Action? success) => Ask(request, _ => success?.Invoke());
}
