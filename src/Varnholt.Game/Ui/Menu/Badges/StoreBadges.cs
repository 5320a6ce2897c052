using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Game.Ui.Menu.Badges;

/// <summary>The store holds a free chest or a new offer.</summary>
public sealed class UINotification_ShopButton : UINotification
{
    protected override bool CheckInner() => PlayerDataManager.IsAvailableFreeDailyChest()
        || PlayerDataManager.IsAvailableSpecialOfferForNotification() || PlayerDataManager.HasNeed10LeagueNotification;
}

/// <summary>The day's free chest has not been taken.</summary>
public sealed class UINotification_ShopDailyOfferTab : UINotification
{
    protected override bool CheckInner() => PlayerDataManager.IsAvailableFreeDailyChest();

    protected override void WhenStarted()
    {
        Check();
        if (CheckInner()) PlayerDataManager.ChangeSoftStore += Check;
    }

    protected override void WhenDestroyed() => PlayerDataManager.ChangeSoftStore -= Check;
}

/// <summary>The chests of the tenth league have not been looked at.</summary>
public sealed class UINotification_Chest10League : UINotification
{
    protected override bool CheckInner() => PlayerDataManager.HasNeed10LeagueNotification;

    protected override void WhenStarted()
    {
        Check();
        if (CheckInner()) ShopNavigationPanel.ChangePad += OnPadChanged;
    }

    protected override void WhenDestroyed() => ShopNavigationPanel.ChangePad -= OnPadChanged;

    void OnPadChanged(ShopPad pad) => Check();
}

/// <summary>Enough ads have been watched for one of the day's two gifts of gems.</summary>
public sealed class UINotification_GemsForAdsButton : UINotification
{
    const int AdsForFirst = 5, AdsForSecond = 10;

    protected override bool CheckInner()
    {
        var watched = PlayerDataManager.GetWatchedRewardedAdsCurrentDay();
        return (watched >= AdsForFirst && !PlayerDataManager.GetIsFirstGemsForAdsReceivedToday())
            || (watched >= AdsForSecond && !PlayerDataManager.GetIsSecondGemsForAdsReceivedToday());
    }

    protected override void WhenCreated() => PlayerDataManager.OnReadyGemsForAds += Check;

    protected override void WhenDestroyed() => PlayerDataManager.OnReadyGemsForAds -= Check;
}

/// <summary>A free slot of the daily store has not been taken.</summary>
public sealed class ShopButtonFlasher : AttentionBadge
{
    protected override bool CheckInner() => PlayerDataManager.GetAllSoftCardProperties().Exists(slot => slot is { IsFree: true, IsBuy: false });
}

/// <summary>The offers have not been seen in a first run.</summary>
public sealed class OffersFlashActivator : AttentionBadge
{
    public static bool IsNeedFirstSessionFlash { get; set; }

    protected override bool HidesOnlyHighlights => true;

    protected override bool CheckInner() => IsNeedFirstSessionFlash;
}

/// <summary>The calendar's reward is due.</summary>
public sealed class DailyRewardButtonFlasher : AttentionBadge
{
    protected override bool CheckInner() => PlayerDataManager.IsNeedShowDailyReward();

    protected override void WhenEnabled() => Check();
}
