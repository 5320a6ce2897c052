using Varnholt.Game.Online.Friends;
using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Game.Ui.Menu.Badges;

/// <summary>The profile holds unspent points, an invitation or new cards.</summary>
public sealed class UINotification_ProfileButton : UINotification
{
    protected override bool CheckInner() =>
        PlayerDataManager.GetCurrency(Currency.UpgradePoints) > 0 || FriendHelper.HasInviteFriend() || PlayerDataManager.HasNeedNewCardNotification;

    protected override void WhenCreated() => PlayerDataManager.ChangeCurrency += OnCurrencyChanged;

    protected override void WhenDestroyed() => PlayerDataManager.ChangeCurrency -= OnCurrencyChanged;

    void OnCurrencyChanged(Currency currency)
    {
        if (currency == Currency.UpgradePoints) Check();
    }
}

/// <summary>New cards have come; going to or from the inventory's tab puts it out.</summary>
public sealed class UINotification_NewCardButton : UINotification
{
    const int INVENTORY_INDEX = ProfileWindow.InventoryTab;

    protected override bool CheckInner() => PlayerDataManager.HasNeedNewCardNotification;

    protected override void WhenCreated() => ProfileWindow.OnActiveWindowChangedPrevAndCurrent += OnTabChanged;

    protected override void WhenDestroyed() => ProfileWindow.OnActiveWindowChangedPrevAndCurrent -= OnTabChanged;

    void OnTabChanged(int previous, int current)
    {
        if (previous != INVENTORY_INDEX && current != INVENTORY_INDEX) return;

        PlayerDataManager.HasNeedNewCardNotification = false;
        Check();
    }
}

/// <summary>Upgrade points were unspent when its window opened.</summary>
public class ProfileWindowButtonFlasher : AttentionBadge
{
    protected override bool CheckInner() => PlayerDataManager.GetCurrency(Currency.UpgradePoints) > 0;
}

/// <summary>Upgrade points are unspent; it follows every change.</summary>
public sealed class FreeUpgradePointsButtonFlasher : ProfileWindowButtonFlasher
{
    protected override bool KeepsRunningSweep => true;

    protected override void WhenCreated()
    {
        PlayerDataManager.ChangeAccountExp += Check;
        PlayerDataManager.OnChangeData += Check;
    }

    protected override void WhenDestroyed()
    {
        PlayerDataManager.ChangeAccountExp -= Check;
        PlayerDataManager.OnChangeData -= Check;
    }
}

/// <summary>Keeps its highlights off: an item's own card shows when it can be upgraded.</summary>
public sealed class IsAvailableUpgradeItemButtonFlasher : AttentionBadge
{
    protected override bool CheckInner() => false;
}

/// <summary>An invitation waited when its window opened.</summary>
public sealed class UINotification_FriendButton : UINotification
{
    protected override bool CheckInner() => FriendHelper.HasInviteFriend();
}

/// <summary>An invitation waits; it follows the list of friends.</summary>
public sealed class InviteFriendButtonFlasher : AttentionBadge
{
    protected override bool KeepsRunningSweep => true;

    protected override bool CheckInner() => FriendHelper.HasInviteFriend();

    protected override void WhenCreated() => FriendHelper.ChangeFriendList += Check;

    protected override void WhenDestroyed() => FriendHelper.ChangeFriendList -= Check;
}
