using Varnholt.Game.Ui.Store.Bundles;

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
            return Preferences.GetString(LastShownKey) == "" ? DateTime.MinValue : DeviceTime.AddHours(-UnreadableHoursAgo);
        }
        set => WriteTime(LastShownKey, value);
    }

    protected override void WhenStarted() => OfferBundleExpertWindow.OnWindowClosedByUser += Finish;

    protected override void WhenDestroyed() => OfferBundleExpertWindow.OnWindowClosedByUser -= Finish;

    protected override CheckResultStatus Decide()
    {
        if (!NeedShow || BundleTerms.Expert.IsTaken || !PlayerDataManager.IsTutorialCompleted()) return CheckResultStatus.Complete;
        if (LastShowDateTime.AddMinutes(showCooldownInMinutes) > DeviceTime || !IsMenuFree) return Status;

        (LastShowDateTime, NeedShow) = (DeviceTime, false);
        MainMenuManager.Inst.ShowWindow(windowPrefab, new());
        return CheckResultStatus.Pending;
    }
}
