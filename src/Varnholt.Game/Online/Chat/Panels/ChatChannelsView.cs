/*
 * Rebuilds the row of tabs from the joined channels when enabled and whenever the manager reports
 * a change. Buttons are reused by position, so a button may stand for another channel after a
 * rebuild. The mark moves through SetSelected, both for clicks and for the controller's selected
 * channel.
 */
namespace Varnholt.Game.Online.Chat.Panels;

/// <summary>A tab for each joined channel.</summary>
public sealed class ChatChannelsView : Component
{
    public ChatChannelButton buttonTemplate = null!;
    public Node container = null!;

    readonly List<ChatChannelButton> channelButtons = [];
    ChatChannelButton? currentSelected;

    public void ShowConnectedChannels()
    {
        var channels = ChatChannelsManager.Instance!.JoinedChannels;
        SetButtonsAmount(channels.Count);
        foreach (var (button, (id, name)) in channelButtons.Zip(channels))
        {
            button.SetChannel(id, name.GetDisplayName());
            // Clears the mark that a reused button may still carry from its former channel.
            button.SetSelected(false);
            if (id == ChatController.Current.SelectedChannelName) SetSelected(button);
        }
    }

    public void SetButtonsAmount(int amount) => channelButtons.Show(amount, buttonTemplate, container, made: button => button.OnSelected += SetSelected);

    public void SetSelected(ChatChannelButton button)
    {
        // Unmarks before marking, so choosing the current tab again leaves it marked.
        currentSelected?.SetSelected(false);
        (currentSelected = button).SetSelected(true);
    }

    protected override void WhenEnabled()
    {
        ShowConnectedChannels();
        ChatChannelsManager.Instance!.OnChannelsChanged += ShowConnectedChannels;
    }

    protected override void WhenDisabled() => ChatChannelsManager.Instance?.OnChannelsChanged -= ShowConnectedChannels;
}
