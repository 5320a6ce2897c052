/*
 * Turns an event's name, keys and values into strings without spaces and hands them to the
 * device's analytics service, with any exception ending as a logged warning.
 */
using System.Globalization;

namespace Varnholt.Game.Shell.Services;

/// <summary>Sends analytics events, cleaned to the service's naming rules. It never fails its caller.</summary>
public static class AnalyticsMediator
{
    public static void SendEvent(string? nameEvent, IReadOnlyDictionary<string, object>? eventData = null)
    {
        if (string.IsNullOrEmpty(nameEvent)) return;

        try
        {
            // "Sword (Clone)(2)" loses its "(Clone)" and ends as "Sword__2_".
            var name = Clean(nameEvent.Replace("(Clone)", "").Replace('(', '_').Replace(')', '_'));
            // Keys must still differ after cleaning: "a b" beside "a_b" makes ToDictionary throw,
            // and the whole event is dropped.
            Device.Analytics.Record(name, eventData?.ToDictionary(entry => Clean(entry.Key), entry => Clean(entry.Value)) ?? []);
        }
        catch (Exception exception)
        {
            Log.Warning($"[Analytics] Dropped {nameEvent}: {exception.Message}");
        }
    }

    public static void TestSendEvent()
    {
        Log.Info("begin send event");
        SendEvent("Test123", new Dictionary<string, object> { ["sceneName"] = "level1", ["score"] = 100, ["platform"] = "Android" });
        Log.Info("end send event");
    }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on a device whose language writes a decimal comma.
    /// </summary>
    static string Clean(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!.Replace(' ', '_');
}
