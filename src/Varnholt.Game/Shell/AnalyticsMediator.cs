namespace Varnholt.Game.Shell;

// Placeholder: events go nowhere.
public static class AnalyticsMediator
{
    public static void SendEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
    }
}
