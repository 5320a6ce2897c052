/*
 * Passes requests for ads to Device.Ads, and counts, reports and saves them on the account. A
 * rewarded ad's callback is kept until the service reports completion, which PayReward handles;
 * interstitials need no callback.
 */
namespace Varnholt.Game.Shell.Ads;

/// <summary>Shows ads through the ad service and counts them on the account.</summary>
public sealed class CasMediationAdsManager : SoleComponent<CasMediationAdsManager>
{
    const string KEY_INTER_WAS_SHOWN = "ad_inter_shown_";
    const string KEY_REWARD_WAS_SHOWN = "ad_reward_shown_";

    static Action? onCompleteRewardedVideo;

    /// <summary>With no ad ready nothing is shown, and the callback waits for a later completion.</summary>
    public static void ShowRewardedVideoAds(Action onAdClose)
    {
        // Only one callback is kept, so a later request replaces it.
        onCompleteRewardedVideo = onAdClose;
        if (Device.Ads.IsReady(AdType.Rewarded)) Device.Ads.Show(AdType.Rewarded);
    }

    public static void ShowInterstitialVideo()
    {
        // Any non-consumable purchase turns interstitials off, but not rewarded ads.
        if (!Device.Ads.IsReady(AdType.Interstitial) || IsAnyIAPBought()) return;

        Device.Ads.Show(AdType.Interstitial);
        // Incremented before it is read, so the day's third ad sends ad_inter_shown_3.
        AnalyticsMediator.SendEvent(KEY_INTER_WAS_SHOWN + ++PlayerDataManager.GetCurrentAccount().WatchedInterstitialAdsCurrentDay);
        PlayerDataManager.SaveProgress();
    }

    public static bool IsAnyIAPBought() => PlayerDataManager.GetCurrentAccount().CompletedNonConsumablePurchases.Count > 0;

    protected override void WhenChosen()
    {
        Device.Ads.InterstitialInterval = RemoteConfigManager.Instance.InterstitialInterval;
        Device.Ads.RewardedAdCompleted += PayReward;
    }

    protected override void WhenDestroyed() => Device.Ads.RewardedAdCompleted -= PayReward;

    void PayReward()
    {
        AnalyticsMediator.SendEvent(KEY_REWARD_WAS_SHOWN + ++PlayerDataManager.GetCurrentAccount().WatchedRewardedAdsCurrentDay);
        PlayerDataManager.CheckReadyGemsForAdsNotification();
        PlayerDataManager.SaveProgress();
        onCompleteRewardedVideo?.Invoke();
        // Starts the wait anew, so that an interstitial does not follow right after a rewarded ad.
        Device.Ads.RestartInterstitialInterval();
    }
}
