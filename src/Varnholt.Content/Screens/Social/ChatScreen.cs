using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Online.Chat;
using Varnholt.Game.Online.Chat.Messages;
using Varnholt.Game.Online.Chat.Panels;
using Varnholt.Game.Online.Chat.Widgets;
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Protocol;

namespace Varnholt.Content.Screens.Social;

/// <summary>The chat on the menu's root window: a bar in the corner, and the panel that slides over it.</summary>
public static class ChatScreen
{
    const float PanelWidth = 600;
    const float SlideSeconds = 0.28f;
    const float UpdateSeconds = 0.25f;

    static readonly Curve Slide = Curve.Smooth((0, 0), (0.5f, 0.82f), (1, 1));

    static int UnlockLevel => RemoteConfigManager.Instance.ChatUnlockLevel;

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
        var (input, backdrop) = (Input(bar), Backdrop(0.55f).Hidden().Plus(new EaseIn()));
        var panel = Panel(w, bar, input);
        w.closeChatButtons.Add(backdrop);
        (slide.chatPanelBack, slide.chatPanel) = (backdrop.Outer, panel.Node);
        var root = Box(Bar(w, bar), backdrop, panel, Corner(w, bar, input), panel.accountDetailsPanel, slide, bar);
        return root.With(slide.movePanelAnimation = new()
        {
            animatedObject = panel.RectNode,
            edgeContainer = root,
            animationCurve = Slide,
            duration = SlideSeconds,
            ignoreTimeScale = true,
        });
    });

    static RectNode Bar(ChatWindow w, ChatButtonsResolver bar)
    {
        var unavailable = Small("chat@unavailable").OneLine().AlongBottom(42, 10);
        return Box(
                unavailable,
                Caption("chat@title").Pt(18).OneLine().AlignLeft().Sized(150, 40).AtTopLeft(60, 8),
                bar.noRequiredLevelPanel = Row(
                    Icon("lock", 26),
                    Make<NeedLevelText>(n => n.text = Small().Set(_ => (n.locKey, n.needLevel) = ("needLevelX", UnlockLevel)))).AlongBottom(44, 10),
                new SwitchGoByLevel { needLevel = UnlockLevel, requiredLevelObjects = [unavailable.Outer], updateFrequency = 1 })
            .Skinned(Skin.Panel).Sized(280, 104).AtBottomLeft(20, 20).Named("Bar");
    }

    /// <summary>What belongs to both the bar and the open panel, and so lies above the two.</summary>
    static RectNode Corner(ChatWindow w, ChatButtonsResolver bar, TextField input)
    {
        var slide = w.openChatAnimation;
        var (closed, open) = (Centred(input.RectNode, 160, 51, 260, 42), Centred(Box(), 292, 42, 436, 48));
        var addFriends = IconButton("add_friend", size: 38).Opens(UiManageablePanelType.FriendList).Badged(new UINotification_FriendButton());
        slide.morphInputFieldAnimation = new() { animatedObject = closed, morphInto = open, animationCurve = Slide, duration = SlideSeconds, ignoreTimeScale = true };
        slide.profileButton = Centred(Profile().RectNode, 51, 96, 44, 44);
        slide.profileButtonTransformAnimationPoint = Centred(Box(), 42, 42, 0, 0);
        w.openChatButton = Centred(Solid(Color.Clear).RectNode, 160, 72, 280, 104).Clickable().Plus(bar.addFriendsButton = addFriends.AtTopRight(10, 9).Outer);
        return Box(closed, open, w.openChatButton, slide.profileButton, slide.profileButtonTransformAnimationPoint, slide.morphInputFieldAnimation)
            .Sized(PanelWidth, 140).AtBottomLeft();
    }

    /// <summary>The animations move middles, so these hang by theirs, counted from the window's bottom left.</summary>
    static RectNode Centred(RectNode node, float x, float y, float width, float height) => node.Sized(width, height).AtBottomLeft()
        .Set(_ => (node.Pivot, node.AnchoredPosition) = (new(0.5f), new(x, y)));

    static Button Profile() => Make<AccountIcon>(a => a.iconImage = Avatar(44)).Outer.Clickable().Opens(UiManageablePanelType.ProfileWindow)
        .Badged(new ProfileWindowButtonFlasher());

    static TextField Input(ChatButtonsResolver bar) => Field("chat@hint", ChatPanel.messageMaxLength)
        .Plus(bar.lastMessageView = ChatMessageViews.Preview().Hidden(), new HidePlaceholderForInputField())
        .Set(field => (bar.inputField, bar.inputFieldPlaceholder, bar.inputFieldText) = (field.Outer, field.Hint!, field.Display.Node));

    static ChatPanel Panel(ChatWindow w, ChatButtonsResolver bar, TextField input) => Make<ChatPanel>(p =>
    {
        var (slide, moderation, arrow) = (w.openChatAnimation, Moderation().Hidden(), Icon("right", 30).AtCenter());
        var close = Box(arrow).Sized(44, 88).Skinned(Skin.Button(Tone.Quiet)).Clickable().AtRight(-40).Named("Close");
        w.closeChatButtons.Add(close);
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
        return Box(
                close,
                Box().Skinned(Skin.Panel).Fill(new Insets(-12, -12, 0, -12)),
                Column(4,
                    Row(Tabs(), Make<AdminButton>(a => a.adminButton = IconButton("ban", size: 44).Set(_ => a.showOnClick = moderation.Node))),
                    p.outputController = Output()).Fill(new Insets(16, 10, 18, 78)),
                bar.notConnectedPanel = Row(Icon("offline"), Text("chat@unavailable").OneLine()).Sized(436, 48).AtBottomLeft(74, 18).Hidden(),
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

    static ChatChannelButton ChannelTab() => Make<ChatChannelButton>(t => t.button =
        Row(t.selectedMark = Overlay(Skin.TabOn).Outer, t.channelNameText = Caption().Pt(17).OneLine())
            .Padded(16, 4).High(44).AtLeast(130).Skinned(Skin.TabOff).Clickable()
            .Set(_ => (t.selectedColor, t.deselectedColor) = (Theme.Parchment, Theme.Muted)));

    static OutputController Output() => Make<OutputController>(o =>
    {
        var rows = Column(10, o.loading = Spinner(36).Hidden().Outer);
        (o.container, o.messageTemplate, o.scroll) = (rows, ChatMessageViews.Bubble(), Scroll(rows, "chat@empty"));

        // Hung from the bottom, the list stays on the newest message as it grows.
        (rows.AnchorMin, rows.AnchorMax, rows.Pivot) = (Vector2.Zero, Vector2.UnitX, new(0.5f, 0));
        return Well(o.scroll).Grow();
    });

    static ChatAccountDetailsPanel SenderCard() => Make<ChatAccountDetailsPanel>(c => Dialog("", 400,
            c.playerIcon = Avatar(120),
            c.nickNameText = Text().Pt(26).Bold().OneLine(),
            c.addFriendButton = FriendsScreen.InviteButton(),
            c.viewProfileButton = Button("menu@profile", Tone.Info, "profile").Sized(280),
            c.complaintButton = Button("chat@complain", Tone.Quiet, "flag").Sized(280),
            c.closeButton = CloseButton())
        .WithBackdrop(outside => outside.OnClick(c.ClosePanel)));

    static AdminPanel Moderation() => Make<AdminPanel>(p => Frame(
            Heading("chat@moderation"),
            Well(Scroll((RectNode)(p.container = Column(6)), "chat@noBans")).Grow(),
            CloseButton().OnClick(() => p.Node.SetActive(false)))
        // Low enough that its close button stays clear of the ban button above it.
        .Fill(new Insets(20, 94, 24, 84)).Set(_ => p.entryTemplate = ChatMessageViews.Banned()));
}
