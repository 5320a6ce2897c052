/*
 * Lays a message out as a bubble whose side depends on whether the player sent it. The base class
 * chooses the name and text, with bans taken into account, and hands them to Show; clicks leave
 * through the base class's events.
 */
using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Game.Online.Chat.Messages;

/// <summary>A speech bubble: the player's own on the right, all others on the left.</summary>
public sealed class ChatMessageView : MessageView
{
    public Node messageTailLeft = null!, messageTailRight = null!;
    public Button messageItemButton = null!, detailsButton = null!;
    public Image iconImage = null!;
    public ChatSendDateText sendDateTextView = null!;
    public AddressedMessageView addressedView = null!;
    public LinearLayout layoutGroup = null!;

    protected override void WhenCreated()
    {
        messageItemButton.Clicked.Add(ClickMessage);
        detailsButton.Clicked.Add(ClickDetails);
    }

    protected override void Show(MessageObject content, string name, string text)
    {
        var isMine = content.IsMine();
        layoutGroup.Alignment = isMine ? Alignment.TopRight : Alignment.TopLeft;
        messageTailLeft.SetActive(!isMine);
        messageTailRight.SetActive(isMine);
        // Set for either case, because the same view may show another sender's message next.
        detailsButton.Node.SiblingIndex = isMine ? 1 : 0;
        (nicknameText.Text, messageText.Text) = (name, text);
        sendDateTextView.SetSendDate(content.MessageSendTime);
        // A banned sender's text has been replaced, so no addressee's name stands at its start to
        // be coloured. Otherwise the comma is drawn along with the name, as in "Ann,".
        addressedView.SetAddressed(BannedUser ? AddressType.None : content.AddressType, content.RecipientDisplayName + ",");
        iconImage.Sprite = PlayerIconAsset.GetIcon(isMine ? PlayerDataManager.GetAccountIconId() : content.SenderIconId);
    }
}
