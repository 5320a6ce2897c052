/*
 * Opens the expert bundle's window as a popup step when it is wanted, not yet taken and past its
 * cooldown. Decide then subscribes to three ways in which the showing can end and answers Pending;
 * whichever comes first calls Finish.
 */
using Varnholt.Game.Ui.Store.Bundles;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>Reminds the player of the expert bundle.</summary>
public sealed class OfferBundleExpertManager : OfferPopup
{
    const string LastShownKey = "OfferBundleExpertManager_LastShowed";

    /// <summary>How long ago a time that cannot be read counts as.</summary>
    const int UnreadableHoursAgo = 100;

    public Node windowPrefab = null!;
    public int showCooldownInMinutes;

    /// <summary>Set on entering one of the later leagues.</summary>
    public static bool NeedShow { get; set; }

    static DateTime LastShowDateTime
    {
        get
        {
            if (TryReadTime(LastShownKey, out var time)) return time;
            // Stored text that cannot be read counts as 100 hours old, so a cooldown of up to
            // 6,000 minutes is already over.
            return Preferences.GetString(LastShownKey) == "" ? DateTime.MinValue : DeviceTime.AddHours(-UnreadableHoursAgo);
        }
        set => WriteTime(LastShownKey, value);
    }

    /// <summary>
    /// The events belong to the menu and to static members, which can outlive this component and
    /// would go on calling it.
    /// </summary>
    protected override void WhenDestroyed() => StopListening();

    protected override CheckResultStatus Decide()
    {
        if (!NeedShow || BundleTerms.Expert.IsTaken || !PlayerDataManager.IsTutorialCompleted()) return CheckResultStatus.Complete;
        // During the cooldown the status stays as it is and NeedShow stays set, so a later check
        // can still open the window. With 60 minutes and a last showing at 12:00, 12:59 is too
        // early and 13:00 is not.
        if (LastShowDateTime.AddMinutes(showCooldownInMinutes) > DeviceTime) return Status;

        (LastShowDateTime, NeedShow) = (DeviceTime, false);
        // Handlers left from an earlier showing are removed first, because an ending removes only
        // its own; otherwise they would be subscribed twice.
        StopListening();
        MainMenuManager.Inst.OnWindowClosed += OnMenuWindowClosed;
        OpenRewardWindow.WindowClosed += OnRewardClosed;
        OfferBundleExpertWindow.OnWindowClosedByUser += OnClosedByUser;
        MainMenuManager.Inst.ShowWindow(windowPrefab, new());
        return CheckResultStatus.Pending;
    }

    // Each way of ending stops listening for itself alone; the step is complete once any has happened.
    void OnMenuWindowClosed(Node window, bool byBackButton)
    {
        // Other windows closing do not count. The expert window steps back with byBackButton
        // false, so after a purchase the step waits for the reveal to close instead of finishing
        // here.
        if (!byBackButton || window.Get<OfferBundleExpertWindow>() == null) return;

        MainMenuManager.Inst.OnWindowClosed -= OnMenuWindowClosed;
        Finish();
    }

    void OnRewardClosed()
    {
        OpenRewardWindow.WindowClosed -= OnRewardClosed;
        Finish();
    }

    void OnClosedByUser()
    {
        OfferBundleExpertWindow.OnWindowClosedByUser -= OnClosedByUser;
        Finish();
    }

    void StopListening()
    {
        MainMenuManager.Inst?.OnWindowClosed -= OnMenuWindowClosed;
        OpenRewardWindow.WindowClosed -= OnRewardClosed;
        OfferBundleExpertWindow.OnWindowClosedByUser -= OnClosedByUser;
    }
}
