using Varnholt.Game.Online.Guilds;

namespace Varnholt.Content.Screens.Social;

/// <summary>The guild window: the guilds to join, or the player's own.</summary>
public sealed class GuildScreen : IContentPack
{
    public void Register() => MenuWindows.Register(UiManageablePanelType.GuildWindow, Guild, HeaderElementType.Gems);

    public static Button Entry() => MenuButton("guild@title", "guild").Plus(new GuildOpenButton());

    // The guilds to join are a single row of banners, which would sit in a tall, empty frame; the player's own guild has lists that grow,
    // beside a card of its name and the way out that is only as tall as those two.
    static GuildWindow Guild() => Make<GuildWindow>(w =>
    {
        w._spinner = Spinner().AtCenter().Outer;
        w._noGuildPanel = Offered(w._spinner).Hidden();
        return PanelWindow("guild@title", w._noGuildPanel.Node, w._spinner, w._noGuildPanel, w._guildPanel = Own().Hidden());
    });

    static ListGuilds Offered(Node spinner) => Make<ListGuilds>(l => Column(l._container = Row(32).High(200))
        .Padded(new Insets(0, 24, 0, 8)).Grow().Set(_ => (l._spinner, l._guidPrefab) = (spinner, Banner())));

    static GuildElement Banner() => Make<GuildElement>(g => Panel(
            g._guildName = Heading().Pt(26).High(64),
            g._request = Button("guild@apply", Tone.Confirm).Sized(240))
        .Spaced(12).Padded(20).Sized(360, 200));

    static GuildPanel Own() => Make<GuildPanel>(p => Row(20,
            Column(
                Panel(
                    p._guildName = Heading().Pt(26),
                    p._leave = Button("guild@leave", Tone.Quiet, "exit").Wide()).Padded(20).Spaced(16).Sized(300),
                Spacer()).Sized(300).Tall(),
            List("guild@members", p._containerMember = Column(6)),
            p.applicationsColumn = List("guild@applications", p._containerApplications = Column(6)).Hidden())
        .Grow().Set(_ => (p._membershipPrefab, p._applicationPrefab) = (Member(), Applicant())));

    static RectNode List(string titleKey, Node rows) =>
        Column(Section(titleKey), Well(Scroll((RectNode)rows)).Grow()).Sized(320).Grow();

    static MembershipElement Member() => Make<MembershipElement>(m => ListRow(
        Icon("helmet", 36), m._memberName = Name(), m._kick = Button("guild@kick").Sized(130, 44)));

    static ApplicationElement Applicant() => Make<ApplicationElement>(a => ListRow(
        Icon("scroll", 36), a._memberName = Name(), a._apply = IconButton("check", size: 44), a._remove = IconButton("close", Tone.Danger, 44)));

    static Label Name() => Text().Pt(20).Bold().OneLine().AlignLeft().Wide();
}
