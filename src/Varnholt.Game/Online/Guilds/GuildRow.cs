/*
 * Shows one player by name and runs an administrator's change on them. Init stores the group, the
 * player's key and the callback; a subclass wires its buttons to Change and names the
 * GuildServerHelper operation to run. After a success the callback lets the owner rebuild its
 * rows.
 */
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online.Guilds;

/// <summary>A player's row in the guild panel, with a button that only administrators get.</summary>
public abstract class GuildRow : Component
{
    public Label _memberName = null!;

    string _groupId = "";
    BackendEntityKey _entityKey = null!;
    Action? _callbackUpdate;

    /// <summary>
    /// Init reads this to show or hide the button, so the subclass's field must be set by then.
    /// </summary>
    protected abstract Button AdminButton { get; }

    public void Init(GroupMemberEntity entityWithLineage, string groupId, bool isAdmin, Action callback)
    {
        (_groupId, _entityKey, _callbackUpdate) = (groupId, entityWithLineage.Key, callback);
        AdminButton.Node.SetActive(isAdmin);
        // The name is looked up by the account id from the lineage, which must hold an entry of
        // that type; the changes use the entity's own key instead.
        GuildServerHelper.GetDisplayName(entityWithLineage.Lineage[GuildServerHelper.MasterAccountType].id, name =>
        {
            if (this != null) _memberName.Text = name;
        });
    }

    /// <summary>
    /// The toast comes first and the callback second, since the callback may destroy this row. If
    /// the operation fails, neither runs.
    /// </summary>
    protected void Change(Action<string, BackendEntityKey, Action> operation) =>
        operation(_groupId, _entityKey, GuildServerHelper.ShowSuccess + _callbackUpdate);
}

/// <summary>A member of the guild.</summary>
public sealed class MembershipElement : GuildRow
{
    public Button _kick = null!;

    protected override Button AdminButton => _kick;

    public void Kick() => Change(GuildServerHelper.KickMember);

    protected override void WhenStarted() => _kick.Clicked.Add(Kick);
}

/// <summary>Somebody who asks to join.</summary>
public sealed class ApplicationElement : GuildRow
{
    public Button _apply = null!, _remove = null!;

    protected override Button AdminButton => _apply;

    public void Apply() => Change(GuildServerHelper.AcceptGroupApplication);

    public void Remove() => Change(GuildServerHelper.RemoveGroupApplication);

    protected override void WhenStarted()
    {
        _apply.Clicked.Add(Apply);
        _remove.Clicked.Add(Remove);
    }
}
