using System.Globalization;

namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>A step of the popup order that shows an offer; it is complete once the window that it opened has gone, as that window tells.</summary>
public abstract class OfferPopup : OrderedManager
{
    protected static DateTime DeviceTime => Clock.UtcNow.ToLocalTime();

    public sealed override CheckResultStatus Check() => Status == CheckResultStatus.Pending ? Status : SetStatus(Decide());

    /// <summary>Long ago, if nothing readable is stored.</summary>
    protected static DateTime ReadTime(string key) => TryReadTime(key, out var time) ? time : DateTime.MinValue;

    protected static bool TryReadTime(string key, out DateTime time) =>
        DateTime.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out time);

    protected static void WriteTime(string key, DateTime time)
    {
        Preferences.SetString(key, DateText.Write(time));
        Preferences.Save();
    }

    /// <summary>Pending if it has opened its window, None to be asked again.</summary>
    protected abstract CheckResultStatus Decide();

    protected void Finish()
    {
        if (Status == CheckResultStatus.Pending) SetStatus(CheckResultStatus.Complete);
    }
}

/// <summary>Offers another chest slot when all are full.</summary>
public sealed class MoreChestSlotsOfferManager : OfferPopup
{
    const string LastShownKey = "MoreChestSlotsOffer_LastShowedDateTime";

    public Node windowPrefab = null!;
    public int showCooldownInHours;

    static DateTime LastShowDateTime { get => ReadTime(LastShownKey); set => WriteTime(LastShownKey, value); }

    protected override CheckResultStatus Decide()
    {
        if (!PlayerDataManager.HasAvailableToUnlockChestSlot()) return CheckResultStatus.Complete;
        if (LastShowDateTime.AddHours(showCooldownInHours) >= DeviceTime || PlayerDataManager.HasFreeChestSlot()) return Status;

        MainMenuManager.Inst.OnWindowClosed += OnWindowClosed;
        LastShowDateTime = DeviceTime;
        var offer = PlayerDataManager.GetPurchaseTypeOpeningSlot(PlayerDataManager.GetChestsCount());
        MainMenuManager.Inst.ShowWindow(windowPrefab, new() { inAppOfferType = offer });
        return CheckResultStatus.Pending;
    }

    protected override void WhenDestroyed() => MainMenuManager.Inst?.OnWindowClosed -= OnWindowClosed;

    void OnWindowClosed(Node window, bool byBackButton)
    {
        if (window.Get<MoreChestSlotsWindow>() == null) return;

        MainMenuManager.Inst.OnWindowClosed -= OnWindowClosed;
        Finish();
    }
}
