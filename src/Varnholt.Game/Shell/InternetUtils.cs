namespace Varnholt.Game.Shell;

/// <summary>Tells whether the backend can be reached at all, and announces changes once a second.</summary>
public sealed class InternetUtils : SoleComponent<InternetUtils>
{
    bool lastStateConnection;

    public static event Action<bool>? ChangeConnection;

    public static bool IsInternetConnection() => Device.IsOnline();

    protected override void WhenStarted() => CallEvery(1, 1, Poll);

    void Poll()
    {
        if (IsInternetConnection() == lastStateConnection) return;

        lastStateConnection = !lastStateConnection;
        ChangeConnection?.Invoke(lastStateConnection);
    }
}
