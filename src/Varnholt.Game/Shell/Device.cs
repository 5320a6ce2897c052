using System.Net.NetworkInformation;
using Varnholt.Game.Online;

namespace Varnholt.Game.Shell;

public enum Platform { Windows, MacOS, Linux }

/// <summary>The window that the game is shown in.</summary>
public interface IDisplay
{
    bool IsFullScreen { get; }

    void ToggleFullScreen();

    void Resize(int width, int height);
}

/// <summary>The machine and its services. The defaults stay on this machine and touch no network; a host may put others in their place.</summary>
public static class Device
{
    public static Platform Platform { get; } =
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The part of the screen that nothing covers, in fractions of it. A window has no cut-outs.</summary>
    public static Rect SafeArea => new(0, 0, 1, 1);

    /// <summary>Only recorded: a desktop keeps its screen awake while keys are being pressed.</summary>
    public static bool KeepsScreenAwake { get; set; }

    /// <summary>Whether the configured backend is within reach; the one inside the process always is.</summary>
    public static Func<bool> IsOnline { get; set; } = () => !BackendClient.NeedsNetwork || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>None where the game runs without a window.</summary>
    public static IDisplay? Display { get; set; }

    public static IAdService Ads { get; set; } = new PlacardAds();
    public static IAnalyticsService Analytics { get; set; } = new AnalyticsFile();
    public static INotificationService Notifications { get; set; } = new NotificationRecord();
    public static IRemoteConfigService RemoteConfig { get; set; } = new SettingsRemoteConfig();
    public static IReviewService Reviews { get; set; } = new PendingReviews();
    public static IScreenKeyboard ScreenKeyboard { get; set; } = new DesktopKeyboard();
}
