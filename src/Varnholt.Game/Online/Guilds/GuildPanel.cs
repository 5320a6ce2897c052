/*
 * Fills the panel for one guild in a chain of requests: Init empties the rows and asks for the
 * members, ShowMembers adds them and finds out whether the player is an administrator, and only
 * then are the applications requested. Each row gets UpdatePanel as its callback, so a change made
 * in a row runs the chain again. Init has to come first, as UpdatePanel and Leave use the
 * membership that it stores.
 */
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online.Guilds;

/// <summary>The player's guild: its members and, for administrators, the applications.</summary>
public sealed class GuildPanel : Component
{
    public Label _guildName = null!;
    public Button _leave = null!;
    public Node _containerMember = null!, _containerApplications = null!;
    public Node applicationsColumn = null!;
    public MembershipElement _membershipPrefab = null!;
    public ApplicationElement _applicationPrefab = null!;

    /// <summary>
    /// Holds the rows of both containers, so that Init can clear members and applications together.
    /// </summary>
    readonly List<Node> _contents = [];
    GroupMembership _groupWithRoles = null!;
    bool _isAdmin;
    /// <summary>
    /// Counts the runs of Init, to tell current answers from outdated ones.
    /// </summary>
    int _refreshes;

    string Id => _groupWithRoles.Group.id;

    public void Init(GroupMembership groupWithRoles)
    {
        (_groupWithRoles, _guildName.Text) = (groupWithRoles, groupWithRoles.Name);
        _contents.ForEach(row => row.Destroy());
        _contents.Clear();
        _refreshes++;
        GuildServerHelper.GetGroupMember(Id, UnlessStale<List<GroupRoleMembers>>(ShowMembers));
    }

    public void UpdatePanel()
    {
        if (this != null) Init(_groupWithRoles);
    }

    /// <summary>
    /// Leaving is the same request as kicking, with the player's own key.
    /// </summary>
    public void Leave() => GuildServerHelper.KickMember(Id, CloudSaver.EntityKeyPlayer, () =>
    {
        GuildServerHelper.ShowSuccess();
        if (this != null) MainMenuManager.Inst.ShowWindow(template: null);
    });

    protected override void WhenStarted() => _leave.Clicked.Add(Leave);

    void ShowMembers(List<GroupRoleMembers> roles)
    {
        // The player is an administrator if their id is among the holders of the admin role. A
        // role missing from the answer counts as one without holders.
        _isAdmin = Holders(GuildServerHelper.AdminRoleId).Exists(admin => admin.Key.id == CloudSaver.EntityKeyPlayer.id);
        applicationsColumn.SetActive(_isAdmin);
        Holders(GuildServerHelper.MemberRoleId).ForEach(member => AddRow(_membershipPrefab, _containerMember, member));
        if (_isAdmin) GuildServerHelper.GetApplications(Id, UnlessStale<List<GroupApplicationRecord>>(ShowApplications));

        List<GroupMemberEntity> Holders(string roleId) => roles.Find(role => role.RoleId == roleId)?.Members ?? [];
    }

    void ShowApplications(List<GroupApplicationRecord> applications) =>
        applications.ForEach(application => AddRow(_applicationPrefab, _containerApplications, application.Entity));

    void AddRow(GuildRow template, Node container, GroupMemberEntity entity)
    {
        var row = Stage.Instantiate(template, container);
        row.Init(entity, Id, _isAdmin, UpdatePanel);
        _contents.Add(row.Node);
    }

    // Two quick changes would otherwise both fill the emptied lists.
    Action<T> UnlessStale<T>(Action<T> show)
    {
        // Taken when the request is made: if this is 3 and Init runs again before the answer, the
        // counter stands at 4 and the answer is dropped.
        var refresh = _refreshes;
        return answer =>
        {
            if (this != null && refresh == _refreshes) show(answer);
        };
    }
}
