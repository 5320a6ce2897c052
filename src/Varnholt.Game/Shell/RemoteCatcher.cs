namespace Varnholt.Game.Shell;

// Placeholder: storing the token.
public static class RemoteCatcher
{
    public static string GetToken() => Preferences.GetString("lPushTok");
}
