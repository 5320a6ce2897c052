using System.Text.Json;

namespace Varnholt.Game.Shell.Notifications;

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record Notification(NotificationChannel Channel, string Title, string Text, DateTime FireTime, string SmallIcon = "helmet");

public interface INotificationService
{
    void Send(Notification notification);

    void CancelAll();
}

/// <summary>A closed desktop game cannot remind anyone, so what is scheduled is only written down in the data folder.</summary>
public sealed class NotificationRecord : INotificationService
{
    public const string FileName = "notifications.jsonl";

    static string FilePath => Path.Combine(App.DataFolder, FileName);

    public void Send(Notification notification) => File.AppendAllLines(FilePath, [JsonSerializer.Serialize(notification)]);

    public void CancelAll() => File.Delete(FilePath);
}
