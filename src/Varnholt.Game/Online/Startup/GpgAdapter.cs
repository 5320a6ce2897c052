namespace Varnholt.Game.Online.Startup;

/// <summary>The sign-in to a phone's games service, which a desktop lacks: it never connects.</summary>
public sealed class GpgAdapter : Component
{
    public static event Action? OnConnectedToGPG { add { } remove { } }
    public static event Action? OnFailedConnectingToGPG { add { } remove { } }

    public static GpgAdapter? Instance => null;

    public ConnectingState connectionState => ConnectingState.disconnected;

    public bool IsAuthenticated => false;

    public void TryToLogin()
    {
    }
}
