/*
 * Turns a click into a channel switch and tells its listener, but does not mark itself: whoever
 * handles OnSelected calls SetSelected, because the previous tab must lose its mark too.
 */
namespace Varnholt.Game.Online.Chat.Panels;

/// <summary>The tab of one channel.</summary>
public sealed class ChatChannelButton : Component
{
    public Button button = null!;
    public Label channelNameText = null!;
    public Node selectedMark = null!;
    public Color selectedColor = Color.White, deselectedColor = Color.White;

    string channelId = "";

    public event Action<ChatChannelButton>? OnSelected;

    public void SetChannel(string channelId, string channelDisplayName) => (this.channelId, channelNameText.Text) = (channelId, channelDisplayName);

    public void SetSelected(bool value)
    {
        channelNameText.Color = value ? selectedColor : deselectedColor;
        selectedMark.SetActive(value);
    }

    public void ShowThisChannel()
    {
        // The controller is told first, so listeners run after the switch has been asked for.
        ChatController.Current.ShowChannel(channelId);
        OnSelected?.Invoke(this);
    }

    protected override void WhenCreated() => button.Clicked.Add(ShowThisChannel);
}
