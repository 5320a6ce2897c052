namespace Varnholt.Game.Shell.Notifications;

/// <summary>The texts of the reminders. A type may have several, of which one is picked each time.</summary>
public sealed class AppNotification : Asset
{
    public const string AppNotificationSettingsAssetName = "AppNotification";

    public static AppNotification Instance => field ??= Resources.Load<AppNotification>(AppNotificationSettingsAssetName) ?? new();

    public List<TextDataNotification> Notifications { get; init; } = [];

    /// <summary>The keys of one reminder's title and text.</summary>
    public sealed record TextDataNotification(NotificationType Type = NotificationType.adsInApp, string Title = "Title", string Text = "Text");

    /// <summary>A reminder that is due at a local time.</summary>
    public sealed record RuntimeNotification(NotificationType TypeId, DateTime DateTimeNotification, int RuntimeId = -1);
}
