namespace Varnholt.Game.Shell.Notifications;

/// <summary>Starts the reminders once the tutorial is done.</summary>
public sealed class NotificationControllerInitializer : Component
{
    protected override void WhenStarted()
    {
        if (PlayerDataManager.IsTutorialCompleted()) NotifyController.EnsureInitialized();
    }
}
