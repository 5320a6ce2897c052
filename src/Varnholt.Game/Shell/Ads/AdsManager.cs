namespace Varnholt.Game.Shell.Ads;

/// <summary>Decides whether rewarded-ad buttons are offered.</summary>
public sealed class AdsManager : SoleComponent<AdsManager>
{
    public Action? onCompleteRewardedVideo { get; private set; }

    public bool IsReadyRewardedVideo => AdvertisingSettings.Instance.IsMockAdsEnable || PlayerDataManager.IsAvailableShowRewardedVideo();

    public static bool IsReadyRewardedVideoStatic() => Instance is { IsReadyRewardedVideo: true };

    /// <summary>Mock ads complete at once; otherwise the callback is only kept.</summary>
    public void ShowRewardedVideo(Action onComplete)
    {
        if (!PlayerDataManager.IsAvailableShowRewardedVideo()) return;

        if (AdvertisingSettings.Instance.IsMockAdsEnable) onComplete();
        else onCompleteRewardedVideo = onComplete;
    }

    protected override void WhenStarted() => IsEnabled |= AdvertisingSettings.Instance.IsEnableAllAds;
}
