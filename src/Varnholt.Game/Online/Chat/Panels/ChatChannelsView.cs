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
            button.SetSelected(false);
            if (id == ChatController.Current.SelectedChannelName) SetSelected(button);
        }
    }

    public void SetButtonsAmount(int amount)
    {
        while (channelButtons.Count < amount)
        {
            channelButtons.Add(Stage.Instantiate(buttonTemplate, container));
            channelButtons[^1].OnSelected += SetSelected;
        }

        foreach (var (index, button) in channelButtons.Index())
            button.Node.SetActive(index < amount);
    }

    public void SetSelected(ChatChannelButton button)
    {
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
