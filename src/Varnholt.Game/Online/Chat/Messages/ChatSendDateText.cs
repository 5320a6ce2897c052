/*
 * Shows a message's age in words and refreshes it by a repeating call. The age is measured by the
 * server time, which also stamps outgoing messages.
 */
namespace Varnholt.Game.Online.Chat.Messages;

/// <summary>Tells how long ago a message was sent.</summary>
public sealed class ChatSendDateText : Component
{
    public Label sendDateText = null!;

    DateTime sendDateTime;

    public void SetSendDate(DateTime dateTime)
    {
        sendDateTime = dateTime;
        UpdateSendText();
    }

    public void UpdateSendText()
    {
        if (Node.IsActive) sendDateText.Text = Describe(PlayerDataManager.ServerTime - sendDateTime);
    }

    protected override void WhenStarted() => CallEvery(1, 0.3f, UpdateSendText);

    /// <summary>
    /// The largest unit that is exceeded wins, and its number is cut to a whole: 90 minutes gives 1
    /// hour, and exactly 24 hours still counts as hours. A time in the future falls through to
    /// "recent".
    /// </summary>
    static string Describe(TimeSpan age) => age switch
    {
        { TotalDays: > 1 } => XLocalization.Get("chat@longAgo"),
        { TotalHours: > 1 } => XLocalization.Get("chat@hoursAgo", "number", (int)age.TotalHours),
        { TotalMinutes: > 1 } => XLocalization.Get("chat@minutesAgo", "number", (int)age.TotalMinutes),
        _ => XLocalization.Get("chat@recent"),
    };
}
