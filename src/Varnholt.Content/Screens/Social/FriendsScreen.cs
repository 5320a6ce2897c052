/*
 * Builds the friends window from code and registers its factory under the FriendList panel type,
 * the same type that the button from Entry opens. Friends assembles the tree and stores each node
 * in the view's fields as it goes, with Tabs, Line, Popup and Search supplying the pieces. Line is
 * kept as a template for the rows, while Popup is one element shared by the whole list.
 * InviteButton stands apart from this window and fills its own view.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Online.Friends;
using Varnholt.Game.Online.Identity;
using Varnholt.Game.Ui.Menu.Badges;

namespace Varnholt.Content.Screens.Social;

/// <summary>The friends window: three lists on the left, and the way to add somebody on the right.</summary>
public sealed class FriendsScreen : IContentPack
{
    const float TabWidth = 274;

    public void Register() => MenuWindows.Register(UiManageablePanelType.FriendList, Friends, HeaderElementType.Gems);

    public static Button Entry() => MenuButton("friends@", "friends").Opens(UiManageablePanelType.FriendList).Badged(new InviteFriendButtonFlasher());

    /// <summary>Adds or removes the player whose card it is on.</summary>
    public static InviteFriendButton InviteButton() => Make<InviteFriendButton>(b => b.button =
        Button(Tone.Confirm, Icon("friends"), b.textButton = Caption().OneLine(), (b.spinner = Spinner(28).Hidden().Outer)).Sized(280)
            .Set(button => (b.imageButton, b.inviteSprite, b.removeSprite) =
                (button.Outer.Require<Image>(), Skin.Button(Tone.Confirm), Skin.Button(Tone.Danger))));

    /// <summary>
    /// The scroll handler reads friendInfoElement only when the list scrolls, so it can be wired
    /// before the popup is assigned further down the same expression. The popup lies beside the
    /// scrolled content, not inside it, so without the handler it would stay in place while its row
    /// moved away.
    /// </summary>
    static FriendList Friends() => Make<FriendList>(w => Window(w.titleScroll = Text("friends@"),
        Row(20,
            Column(
                w.selectorTabs = Tabs(),
                Well(
                    Scroll((RectNode)(w.container = Column(6))).Set(list => list.Scrolled.Wire(_ => w.friendInfoElement.Node.SetActive(false))),
                    w.noListElement = Text().Tinted(Theme.Muted).Fill(new Insets(120, 40)),
                    w.spinner = Spinner().AtCenter().Outer,
                    w.friendInfoElement = Popup().Hidden()).Grow()).Grow(),
            w.searchFriend = Search()).Grow())
        .Set(_ => w.elementTemplate = Line()));

    /// <summary>
    /// The invites tab gets the same kind of badge as the menu button, so a player drawn in by the
    /// one can follow it to the other.
    /// </summary>
    static SelectorTabs Tabs() => SlidingTabs.Build(TabWidth,
        SlidingTabs.Tab("friends@", "friends"),
        SlidingTabs.Tab("friends@invites", "mail").Badged(new InviteFriendButtonFlasher()),
        SlidingTabs.Tab("requests@sent", "send"));

    static FriendElement Line() => Make<FriendElement>(e => e.select = ListRow(
            e.number = Number().Sized(32),
            e.icon = Avatar(60),
            Column(0, e.nickname = Text().Pt(21).Bold().OneLine().AlignLeft(), e.statusText = Small().OneLine().AlignLeft()).AlignLeft().Wide(),
            Row(6, Small("level@full").OneLine(), e.level = Number().Pt(24).AtLeast(32)),
            e.buttons = Row(e.approve = Button("friends@accept", Tone.Confirm).Sized(150, 48), e.removeFriend = IconButton("close", Tone.Danger)),
            e.fight = Button("menu@fight", Tone.Danger, "swords").Sized(150))
        .Clickable().Set(row => (row.PressedScale, e.onlineColor, e.offlineColor) = (1, Theme.Good, Theme.Muted)));

    /// <summary>
    /// The zero size makes the popup's own node a bare anchor point. The visible box hangs from it
    /// at an offset of 76, so moving the node carries both buttons along.
    /// </summary>
    static FriendInfoElement Popup() => Make<FriendInfoElement>(p => Box(
        Row(p.openProfile = Button("menu@profile", Tone.Info).Sized(140), p.removeButton = Button(p.removeText = Text()).Sized(140))
            .Padded(10, 8).Skinned(Skin.Panel).AtCenter(76)).Sized(0, 0).AtCenter());

    static SearchFriend Search() => Make<SearchFriend>(s => Panel(
            Icon("add_friend", 72),
            Heading("friends@add"),
            Small("friends@addHint"),
            s.editText = Field("settings@playerId", 32),
            s.search = Button(Tone.Primary, Caption("friends@invite").OneLine(), (s.spinner = Spinner(28).Hidden().Outer)).Wide(),
            Spacer(),
            Section("friends@yourId"),
            Row(Text().Bold().OneLine().Plus(new ShowPlayfabId()), IconButton("copy", size: 40).Plus(new CopyPlayfabIdToClipboard())))
        .Spaced(12).Padded(20).Sized(340).Tall());
}
