using System.Globalization;

namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>
/// A step of the popup order that shows an offer. It interrupts no other window, and it is complete once the menu is back at its root,
/// whichever way the player got there.
/// </summary>
public abstract class OfferPopup : OrderedManager
{
    protected static bool IsAtRoot =>
        MainMenuManager.Inst != null && MainMenuManager.GetWindowType(MainMenuManager.Inst.ActiveWindow) == UiManageablePanelType.MainMenu;

    protected static bool IsMenuFree => IsAtRoot && !MessagesManager.IsActiveDialog;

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

    protected override void EachFrame()
    {
        if (Status == CheckResultStatus.Pending && IsAtRoot) Finish();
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
        if (LastShowDateTime.AddHours(showCooldownInHours) >= DeviceTime || PlayerDataManager.HasFreeChestSlot() || !IsMenuFree) return Status;

        LastShowDateTime = DeviceTime;
        var offer = PlayerDataManager.GetPurchaseTypeOpeningSlot(PlayerDataManager.GetChestsCount());
        MainMenuManager.Inst.ShowWindow(windowPrefab, new() { inAppOfferType = offer });
        return CheckResultStatus.Pending;
    }
}
