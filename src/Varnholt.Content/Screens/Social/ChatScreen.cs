/*
 * Builds the chat as one tree: the closed bar, a dimming backdrop, the panel that slides in, and a
 * corner layer whose input field and profile button serve both states. Build first creates the
 * open animation and the ChatButtonsResolver, then passes them with the window through the
 * builders, which fill in their fields along the way. So the order matters: Panel sets the target
 * point of the profile button, which Corner then puts into the tree. Channels stands apart and
 * makes the manager that holds the channel ids.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Online.Chat;
using Varnholt.Game.Online.Chat.Messages;
using Varnholt.Game.Online.Chat.Panels;
using Varnholt.Game.Online.Chat.Widgets;
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Toolkit.Widgets;
using Varnholt.Protocol;

namespace Varnholt.Content.Screens.Social;

/// <summary>The chat on the menu's root window: a bar in the corner, and the panel that slides over it.</summary>
public static class ChatScreen
{
    /// <summary>
    /// The corner layer takes the same width as the panel, since the open input field lies over the
    /// panel's foot.
    /// </summary>
    const float PanelWidth = 600;
    /// <summary>
    /// Shared by the sliding panel and the morphing field, which also share the curve, so that the
    /// field arrives together with the panel.
    /// </summary>
    const float SlideSeconds = 0.28f;
    const float UpdateSeconds = 0.25f;

    /// <summary>
    /// Starts fast and settles slowly: 82% of the way is done in half the time.
    /// </summary>
    static readonly Curve Slide = Curve.Smooth((0, 0), (0.5f, 0.82f), (1, 1));

    /// <summary>
    /// Read from the remote config at each use, but Bar and Lock copy the value as they are built,
    /// so a later change does not reach them through this property.
    /// </summary>
    static int UnlockLevel => RemoteConfigManager.Instance.ChatUnlockLevel;

    /// <summary>
    /// Copies the release ids and the debug ids alike; no choice between them is made here.
    /// </summary>
    public static ChatChannelsManager Channels() => new ChatChannelsManager().Set(manager =>
    {
        var settings = DeploymentSettings.Current;
        (manager.releaseWorldChannelId, manager.releaseLocalChannelId) = (settings.ReleaseWorldChannel, settings.ReleaseLocalChannel);
        (manager.debugWorldChannelId, manager.debugLocalChannelId) = (settings.DebugWorldChannel, settings.DebugLocalChannel);
        manager.channelsSuffix = settings.ChannelSuffix;
    });

    public static ChatWindow Build() => Make<ChatWindow>(w =>
    {
        var slide = w.openChatAnimation = new();
        var bar = new ChatButtonsResolver { chatWindow = w, moveAnimationController = slide, updateFrequency = UpdateSeconds };
        var (input, backdrop) = (Input(bar), Backdrop(0.55f).Hidden());
        // Has to run before Corner, which reads the profile button's target point that Panel
        // stores in the slide animation.
        var panel = Panel(w, bar, input);
        w.closeChatButtons.Add(backdrop);
        (slide.chatPanelBack, slide.chatPanel) = (backdrop.Outer, panel.Node);
        // Later children lie above earlier ones, so the backdrop dims the bar, the panel covers
        // the backdrop, and the corner's field and buttons stay on top of the panel. The sender's
        // card is taken out of the panel and placed after the corner, so that it covers those too.
        var root = Box(Bar(bar), backdrop, panel, Corner(w, bar, input), panel.accountDetailsPanel, slide, bar);
        return root.With(slide.movePanelAnimation = new()
        {
            animatedObject = panel.RectNode,
            edgeContainer = root,
            animationCurve = Slide,
            duration = SlideSeconds,
            ignoreTimeScale = true,
        });
    });

    static RectNode Bar(ChatButtonsResolver bar)
    {
        // Kept in a variable because SwitchGoByLevel needs its outer node: the notice is tied to
        // the level that the chat requires.
        var unavailable = Small("chat@unavailable").OneLine().AlongBottom(42, 10);
        return Box(
                unavailable,
                Caption("chat@title").Pt(18).OneLine().AlignLeft().Sized(150, 40).AtTopLeft(60, 8),
                new SwitchGoByLevel { needLevel = UnlockLevel, requiredLevelObjects = [unavailable.Outer], updateFrequency = 1 })
            .Skinned(Skin.Panel).Sized(280, 104).AtBottomLeft(20, 20).Named("Bar");
    }

    /// <summary>Where the field will be: the level that the chat needs, which says so again when clicked.</summary>
    static RectNode Lock()
    {
        var line = Row(Icon("lock", 26), Make<NeedLevelText>(n => n.text = Small().Set(_ => (n.locKey, n.needLevel) = ("needLevelX", UnlockLevel))));
        // Clicking the lock calls the window's message about the level, so a player below it
        // learns why there is no field.
        var click = new OnClickHandler();
        click.onClick.Wire(ChatWindow.ShowNotEnoughLevelMessage);
        // The line is laid out within, so that the box hears when the level's text changes its size.
        return Row(new Image { Color = Color.Clear }, line).Sized(0, 0).AtBottomLeft()
            .Plus(new FitElement { content = line, controlWidth = true, controlHeight = true }, click).Named("Lock")
            .Set(box => (box.Pivot, box.AnchoredPosition) = (new(0.5f), new(160, 52)));
    }

    /// <summary>What belongs to both the bar and the open panel, and so lies above the two.</summary>
    static RectNode Corner(ChatWindow w, ChatButtonsResolver bar, CustomInputField input)
    {
        var slide = w.openChatAnimation;
        // The field itself takes the closed shape, and an empty box marks the open one that the
        // morph ends in. That box is 436 wide about x 292, so it spans 74 to 510, the same as the
        // offline notice in Panel. Move one and the other must follow.
        var (closed, open) = (Centred(input.RectNode, 160, 51, 260, 42), Centred(Box(), 292, 42, 436, 48));
        var addFriends = IconButton("add_friend", size: 38).Opens(UiManageablePanelType.FriendList).Badged(new UINotification_FriendButton());
        slide.morphInputFieldAnimation = new() { animatedObject = closed, morphInto = open, animationCurve = Slide, duration = SlideSeconds, ignoreTimeScale = true };
        slide.profileButton = Centred(Profile().RectNode, 51, 96, 44, 44);
        // A clear button over the whole bar: 280 by 104 about (160, 72) spans 20 to 300 and 20 to
        // 124, which is exactly where Bar stands. Its size and place must change with the bar's.
        w.openChatButton = Centred(Solid(Color.Clear).RectNode, 160, 72, 280, 104).Clickable().Plus(bar.addFriendsButton = addFriends.AtTopRight(10, 9).Outer);

        // Clicking the field on the closed bar opens the chat with the field ready for typing.
        input.onClick.Wire(w.ShowChatPanel);
        // The closed field and the lock come after the clear button, so they take the clicks on
        // their own area before it does.
        return Box(open, w.openChatButton, closed, bar.noRequiredLevelPanel = Lock(), slide.profileButton, slide.profileButtonTransformAnimationPoint,
                slide.morphInputFieldAnimation)
            .Sized(PanelWidth, 140).AtBottomLeft();
    }

    /// <summary>The animations move middles, so these hang by theirs, counted from the window's bottom left.</summary>
    static RectNode Centred(RectNode node, float x, float y, float width, float height) => node.Sized(width, height).AtBottomLeft()
        .Set(_ => (node.Pivot, node.AnchoredPosition) = (new(0.5f), new(x, y)));

    static Button Profile() => Make<AccountIcon>(a => a.iconImage = Avatar(44)).Outer.Clickable().Opens(UiManageablePanelType.ProfileWindow)
        .Badged(new ProfileWindowButtonFlasher());

    /// <summary>
    /// One field serves both states, so it is made once in Build and handed to the panel and the
    /// corner. The resolver gets its outer node, hint and text separately, and the last message's
    /// preview lies hidden inside the field.
    /// </summary>
    static CustomInputField Input(ChatButtonsResolver bar) => Field<CustomInputField>("chat@hint", ChatPanel.messageMaxLength)
        .Plus(bar.lastMessageView = ChatMessageViews.Preview().Hidden(), new HidePlaceholderForInputField())
        .Set(field => (bar.inputField, bar.inputFieldPlaceholder, bar.inputFieldText) = (field.Outer, field.Hint!, field.Display.Node));

    static ChatPanel Panel(ChatWindow w, ChatButtonsResolver bar, CustomInputField input) => Make<ChatPanel>(p =>
    {
        // The moderation panel is made ahead of the layout because the ban button in the top row
        // names it as the node to show.
        var (slide, moderation, arrow) = (w.openChatAnimation, Moderation().Hidden(), Icon("right", 30).AtCenter());
        // Hangs 40 of its 44 units outside the panel's right edge. It is added before the panel's
        // skin, which therefore covers the rest.
        var close = Box(arrow).Sized(44, 88).Skinned(Skin.Button(Tone.Quiet)).Clickable().AtRight(-40).Named("Close");
        w.closeChatButtons.Add(close);
        // A half turn that makes the arrow point the other way. It does not play by itself when
        // enabled, so it waits for the slide to start it.
        slide.revertArrowsAnimation = new RotateAnimation
        {
            animatedObject = arrow.Node,
            rotationCurve = Curve.Smooth((0, 0), (1, 180)),
            duration = 0.15f,
            ignoreTimeScale = true,
            playOnEnable = false,
        };
        arrow.Node.Add(slide.revertArrowsAnimation);
        (p.inputField, p.accountDetailsPanel, p.sendButton) = (input, SenderCard().Hidden(), IconButton("send", Tone.Primary).Sized(64, 48));
        (slide.closeChatButton, slide.sendButton) = (close.Outer, Box(p.sendButton).Sized(64, 48).AtBottomRight(18, 18));
        // The avatar slot has no size, just a place: the target point made below is linked to it,
        // and the profile button's animation ends there.
        var (list, offline, avatarSlot) = (p.outputController = Output(), Row(Icon("offline"), Text("chat@unavailable").OneLine()), Box().Sized(0, 0).AtBottomLeft(42, 42));

        // The profile button moves onto the open panel, beside its input.
        slide.profileButtonTransformAnimationPoint = Box().Sized(0, 0).AtBottomLeft().Plus(new LinkPosition { linkTo = avatarSlot });

        // The notice takes the input's place, between the profile button and the send button.
        var resizer = new PanelResizer { objectToResize = offline, fitInto = list.RectNode, fitObject = slide.sendButton.RectNode, leftOffset = 58, rightOffset = -72 };
        // The closing Set replaces the sideways stretch that Fill gives: the panel hangs on the
        // window's left edge, 600 wide, and is as tall as the window less the header, which stays
        // in view. It starts hidden.
        return Box(
                close,
                Box().Skinned(Skin.Panel).Fill(new Insets(-12, -12, 0, -12)),
                Column(4,
                    Row(Tabs(), Make<AdminButton>(a => a.adminButton = IconButton("ban", size: 44).Set(_ => a.showOnClick = moderation.Node))),
                    list.RectNode).Fill(new Insets(16, 10, 18, 78)),
                bar.notConnectedPanel = offline.Sized(436, 48).AtBottomLeft(74, 18).Plus(resizer).Hidden(),
                avatarSlot,
                slide.sendButton,
                moderation,
                new ShowIfCanChat { showIfCanChat = [p.sendButton.Outer] })
            .Fill().Hidden().Set(panel =>
            {
                (panel.AnchorMax, panel.Pivot) = (Vector2.UnitY, Vector2.Zero);
                (panel.SizeDelta, panel.AnchoredPosition) = (new(PanelWidth, -Theme.HeaderHeight), Vector2.Zero);
            });
    });

    static ChatChannelsView Tabs() => Make<ChatChannelsView>(v => Scroll((RectNode)(v.container = Row(4).AlignLeft().Padded(2, 0)))
        .FadingEnds(Color.Hex(0x3A2B1E)).AtLeast(96, 56).High(56).Tall(0).Set(_ => v.buttonTemplate = ChannelTab()));

    /// <summary>
    /// The chosen look is an overlay on the plain tab, kept as selectedMark, so choosing a tab need
    /// not change its skin.
    /// </summary>
    static ChatChannelButton ChannelTab() => Make<ChatChannelButton>(t => t.button =
        Row(t.selectedMark = Overlay(Skin.TabOn).Outer, t.channelNameText = Caption().Pt(17).OneLine())
            .Padded(16, 4).High(44).AtLeast(130).Skinned(Skin.TabOff).Clickable()
            .Set(_ => (t.selectedColor, t.deselectedColor) = (Theme.Parchment, Theme.Muted)));

    static OutputController Output() => Make<OutputController>(o =>
    {
        // The spinner is a child of the same column as the messages, so it takes up a row among
        // them while it shows.
        var rows = Column(10, o.loading = Loading().Hidden().Outer);
        (o.container, o.messageTemplate, o.scroll) = (rows, ChatMessageViews.Bubble(), Scroll(rows, "chat@empty"));

        // Hung from the bottom, the list stays on the newest message as it grows.
        (rows.AnchorMin, rows.AnchorMax, rows.Pivot) = (Vector2.Zero, Vector2.UnitX, new(0.5f, 0));
        return Well(FadingBar(o.scroll)).Grow();
    });

    /// <summary>A bar that shows while the list scrolls and fades after; its pictures carry their own colours, since it whitens them as it fades.</summary>
    static ScrollView FadingBar(ScrollView scroll)
    {
        // The scroll view must have been made with a bar and a handle, both with an Image, since
        // they are used here without a check.
        var bar = scroll.Bar!;
        (bar.Require<Image>().Sprite, bar.Require<Image>().Color) = (Skin.Track, Color.White);
        (bar.Handle!.Require<Image>().Sprite, bar.Handle.Require<Image>().Color) = (Skin.BarFillOf(Theme.Bronze), Color.White);
        bar.Node.Add(new ScrollBarAutoHider());
        return scroll;
    }

    /// <summary>Turns smoothly, also while a dialog pauses the game.</summary>
    static Image Loading() => Picture(Skin.Spinner, 36, 36).Named("Spinner").Plus(new RotateItem { rotationNormal = -Vector3.UnitZ, speed = 300, rotateOnPause = true });

    /// <summary>
    /// The title is empty because the nickname below the avatar names the card. A click outside it
    /// closes it through the same ClosePanel.
    /// </summary>
    static ChatAccountDetailsPanel SenderCard() => Make<ChatAccountDetailsPanel>(c => Dialog("", 400,
            c.playerIcon = Avatar(120),
            c.nickNameText = Text().Pt(26).Bold().OneLine(),
            c.addFriendButton = FriendsScreen.InviteButton(),
            c.viewProfileButton = Button("menu@profile", Tone.Info, "profile").Sized(280),
            c.complaintButton = Button("chat@complain", Tone.Quiet, "flag").Sized(280),
            c.closeButton = CloseButton())
        .WithBackdrop(outside => outside.OnClick(c.ClosePanel)));

    /// <summary>
    /// The list of bans starts empty and is filled with copies of the Banned row. Closing just
    /// deactivates this node, so the ban button can show the same panel again.
    /// </summary>
    static AdminPanel Moderation() => Make<AdminPanel>(p => Frame(
            Heading("chat@moderation"),
            Well(Scroll((RectNode)(p.container = Column(6)), "chat@noBans")).Grow(),
            CloseButton().OnClick(() => p.Node.SetActive(false)))
        // Low enough that its close button stays clear of the ban button above it.
        .Fill(new Insets(20, 94, 24, 84)).Set(_ => p.entryTemplate = ChatMessageViews.Banned()));
}
