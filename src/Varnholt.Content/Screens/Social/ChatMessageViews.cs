/*
 * Builds the rows in which chat messages appear: the bubble of the open chat, the preview on the
 * closed bar, the banned entry for moderators and a one-line variant fetched by its path. They
 * share Line, so that a nickname or addressee laid over a message starts where the message does.
 */
using Varnholt.Game.Online.Chat.Messages;
using Varnholt.Game.Online.Chat.Panels;
using Varnholt.Game.Online.Chat.Widgets;

namespace Varnholt.Content.Screens.Social;

/// <summary>The shapes that a chat message takes.</summary>
public sealed class ChatMessageViews : IContentPack
{
    /// <summary>A plainer row that the chat's list can use in place of the bubble.</summary>
    public const string OneLinePath = "Chat/OneLine";

    /// <summary>
    /// Bubble and tails must use the same colour, or the inner half of a tail would show as a
    /// square on the bubble.
    /// </summary>
    static readonly Color BubbleColor = Color.Lerp(Theme.Raised, Theme.Bronze, 0.12f);

    public void Register() => Resources.Register<Node>(OneLinePath, () => OneLine().Node);

    /// <summary>
    /// Both tails are built, one on each side, and handed to the view. The addressee lies within
    /// the message's own label, and FitTextVertical is told to resize it along with the text.
    /// </summary>
    public static ChatMessageView Bubble() => Make<ChatMessageView>(v => Column(
            Row(12,
                v.detailsButton = (v.iconImage = Avatar(52)).Outer.Clickable(),
                v.messageItemButton = Column(0,
                        v.messageTailLeft = Tail(side: 0),
                        v.messageTailRight = Tail(side: 1),
                        Row(12, v.nicknameText = Text().Pt(16).Bold().OneLine(), v.sendDateTextView = SendDate()),
                        v.messageText = Line(18).Plus(v.addressedView = Addressee(), new FitTextVertical { alsoResize = [v.addressedView.RectNode] }))
                    .AlignLeft().Wide(0).Padded(14, 7).Skinned(Skin.Plate).Set(bubble => bubble.Require<Image>().Color = BubbleColor).Clickable())
                .Aligned(Alignment.Top))
        .Wide().Set(line => (v.layoutGroup, v.nicknameColorModerator) = (line.Require<LinearLayout>(), Theme.Good)));

    /// <summary>One line, which ends in an ellipsis where the message is longer than the bar.</summary>
    public static LastMessageView Preview() => Make<LastMessageView>(v => Box(
            v.messageText = PreviewLine(), v.nicknameText = PreviewLine())
        .Fill(new Insets(12, 2)).Set(_ => (v.truncateSymbols, v.nicknameColorModerator) = (40, Theme.Good)));

    public static BannedMessageItemView Banned() => Make<BannedMessageItemView>(v =>
        ListRow(v.text = Text().Rich().AlignLeft().Wide(), v.masterModeratorPanel = Tools())
            .Set(_ => (v.nicknameColor, v.messageColor) = (Theme.Bad, Theme.Muted)));

    /// <summary>
    /// The nickname is a second label that fills the message's label, so the two overlap from the
    /// same corner.
    /// </summary>
    static OneLineMessageView OneLine() => Make<OneLineMessageView>(v =>
        Row(v.messageText = Line(18).Wide().Plus(v.nicknameText = Line(18).Fill()), v.masterModeratorPanel = Tools())
            .Wide().Set(_ => v.nicknameColorModerator = Theme.Good));

    /// <summary>Never shrinks, since a coloured name is drawn over the start of another such line.</summary>
    static Label Line(float size) => Text().Pt(size).Set(label => (label.KeepsSize, label.Alignment) = (true, Alignment.TopLeft));

    /// <summary>
    /// Inherits the fixed size from Line, then is cut to one line.
    /// </summary>
    static Label PreviewLine() => Line(16).OneLine().AlignLeft().Set(line => line.IsPreview = true);

    /// <summary>
    /// A square of 14 turned by 45 degrees and centred on the bubble's edge, 26 below its top: side
    /// 0 is the left edge, side 1 the right. About 10 units of its corner stick out as the tail.
    /// </summary>
    static RectNode Tail(float side) => Overlay(null, BubbleColor).Sized(14, 14).AtTop().Turned(45).RectNode
        .Set(tail => (tail.AnchorMin, tail.AnchorMax, tail.Pivot, tail.AnchoredPosition) = (new(side, 1), new(side, 1), new(0.5f), new(0, -26)));

    static ChatSendDateText SendDate() => Make<ChatSendDateText>(d => d.sendDateText = Small().Pt(14).OneLine());

    static AddressedMessageView Addressee() => Make<AddressedMessageView>(a =>
        a.addressedText = Line(18).Fill().Set(_ => (a.addressedToMeColor, a.addressedToOtherColor) = (Theme.Gold, Color.Lerp(Theme.Azure, Color.White, 0.3f))));

    static ModeratorTools Tools() => Make<ModeratorTools>(t => Row(4,
        t.banUserButton = IconButton("ban", size: 36), t.unbanUserButton = IconButton("unlock", size: 36), t.linkUserButton = IconButton("search", size: 36)));
}
