namespace Varnholt.Game.Shell.Services;

/// <summary>Holds the last push token, for the diagnostic widgets.</summary>
public sealed class RemoteCatcher : SoleComponent<RemoteCatcher>
{
    const string lastPushTokenKey = "lPushTok";

    public static string GetToken() => Instance != null ? Preferences.GetString(lastPushTokenKey) : "";
}
