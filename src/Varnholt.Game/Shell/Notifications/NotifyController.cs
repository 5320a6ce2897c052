/*
 * Holds pending reminders in listNotification and moves them between memory, Preferences and the
 * device service. On pause, Leave refreshes the Scheduled types from PlayerDataManager, then sends
 * and saves the entries still ahead. On enable, focus or resume, ComeBack rebuilds the list from
 * the saved times and cancels what was sent; the next pause sends it again. The static methods
 * that need the list create the controller on first use.
 */
using System.Globalization;
using static Varnholt.Game.Shell.Notifications.AppNotification;

namespace Varnholt.Game.Shell.Notifications;

/// <summary>Schedules reminders when the player leaves the game and cancels them when the player comes back.</summary>
public sealed class NotifyController : SoleComponent<NotifyController>
{
    const string CHANNEL_ID = "OrvessaNotification01";

    static readonly NotificationChannel Channel = new(CHANNEL_ID, "Orvessa", "Orvessa Games");

    /// <summary>
    /// Types whose delay is asked for anew at each pause; others keep the time given to
    /// SetNotification.
    /// </summary>
    static readonly NotificationType[] Scheduled =
    [
        NotificationType.TournamentPassFull, NotificationType.EndingDailyTournament2Hours, NotificationType.EndingTournamentFullEquip24Hours,
        NotificationType.EndingArena24Hours, NotificationType.EndingArena7Days, NotificationType.DailyReward, NotificationType.Gift,
        NotificationType.NewQuest, NotificationType.NewQuest24Hours, NotificationType.NewQuest7Days, NotificationType.OpeningChest,
    ];

    readonly List<RuntimeNotification> listNotification = [];

    public static bool IsInitialized => Instance != null;

    public static NotifyController InstanceController => Instance ?? Stage.Create("NotificationController").Add<NotifyController>();

    public static void EnsureInitialized() => _ = InstanceController;

    public static void SetNotificationStatic(NotificationType type, int delay) => InstanceController.SetNotification(type, delay);

    public static void CancelNotificationStatic(NotificationType type) => InstanceController.Cancel(type);

    public static RuntimeNotification? GetNotificationStatic(NotificationType type) =>
        InstanceController.listNotification.Find(entry => entry.TypeId == type);

    /// <summary>
    /// Goes straight to the device, outside listNotification: it is not saved, and the next
    /// ComeBack cancels it for good.
    /// </summary>
    public static void SendCustomNotification(string title, string description, int delaySeconds) =>
        Device.Notifications.Send(new(Channel, title, description, Clock.LocalNow.AddSeconds(delaySeconds)));

    /// <summary>
    /// Cancels first, so a type has at most one entry. The delay is in seconds: 3600 at 12:00 is
    /// due at 13:00.
    /// </summary>
    public void SetNotification(NotificationType type, int delay)
    {
        Cancel(type);
        listNotification.Add(new(type, Clock.LocalNow.AddSeconds(delay)));
    }

    protected override void WhenEnabled() => ComeBack();

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (hasFocus) ComeBack();
    }

    protected override void WhenPauseChanged(bool isPaused)
    {
        // Before the player's data is loaded a pause schedules nothing, as the delays come from
        // that data.
        if (!isPaused) ComeBack();
        else if (PlayerDataManager.IsDataLoaded) Leave();
    }

    static string TimeKey(NotificationType type) => $"TimeNotify_{type}";

    static string IdKey(NotificationType type) => $"IdNotify_{type}";

    static void Send(RuntimeNotification entry)
    {
        if (AppNotification.Instance.Notifications.FindAll(texts => texts.Type == entry.TypeId) is not { Count: > 0 } choices) return;

        var (type, titleKey, textKey) = Rng.Pick(choices);
        // Only the chest title has a placeholder, {[chest_name]}, filled with the translated
        // reward name.
        var title = type == NotificationType.OpeningChest
            ? XLocalization.Get(titleKey, "chest_name", XLocalization.Get(PlayerDataManager.GetCurrentOpeningReward()?.Name ?? ""))
            : XLocalization.Get(titleKey);
        Device.Notifications.Send(new(Channel, title, XLocalization.Get(textKey), entry.DateTimeNotification));
    }

    /// <summary>
    /// Drops the entry and its saved time, so that ComeBack cannot restore it; a reminder already
    /// sent to the device stays.
    /// </summary>
    void Cancel(NotificationType type)
    {
        listNotification.RemoveAll(entry => entry.TypeId == type);
        Preferences.Delete(TimeKey(type));
    }

    void ComeBack()
    {
        listNotification.Clear();
        foreach (var type in AppNotification.Instance.Notifications.Select(texts => texts.Type).Distinct())
        {
            // Times are read with the same culture setting that Leave writes them with; unreadable
            // or past ones are left out.
            if (DateTime.TryParse(Preferences.GetString(TimeKey(type)), CultureInfo.CurrentCulture, out var time) && time >= Clock.LocalNow)
                listNotification.Add(new(type, time, Preferences.GetInt(IdKey(type))));
        }
        Device.Notifications.CancelAll();
    }

    void Leave()
    {
        foreach (var type in Scheduled)
        {
            // A delay below 1 second leaves nothing to remind of, so an older entry and its saved
            // time go too.
            if (PlayerDataManager.GetNotificationTimeSeconds(type) is >= 1 and var seconds) SetNotification(type, seconds);
            else Cancel(type);
        }
        foreach (var entry in listNotification.Where(entry => entry.DateTimeNotification > Clock.LocalNow))
        {
            Send(entry);
            Preferences.SetString(TimeKey(entry.TypeId), entry.DateTimeNotification.ToString(CultureInfo.CurrentCulture));
            Preferences.SetInt(IdKey(entry.TypeId), entry.RuntimeId);
        }
        Preferences.Save();
    }
}
