namespace Varnholt.Game.Shell.Ads;

/// <summary>The one way in which the rest of the game asks for an ad.</summary>
public static class AdsEventAdapter
{
    public const string WaitingOverlayPath = @"AdWaitingUI\CanvasAddWaiting";

    static readonly int MIN_LEAGUE_INDEX_FOR_SHOWING_INTERSTITIAL_ADS;

    static Action? onAdCompleted;
    static Node? loader;

    // Explicit, so that the remote value is read at first use and no sooner.
    static AdsEventAdapter() => MIN_LEAGUE_INDEX_FOR_SHOWING_INTERSTITIAL_ADS = RemoteConfigManager.Instance.InterstitialStartLeague;

    /// <summary>The caller grants its reward in the callback.</summary>
    public static void ShowRewardedVideo(Action completed)
    {
        onAdCompleted = completed;
        CasMediationAdsManager.ShowRewardedVideoAds(completed);
        loader = Stage.Instantiate(Resources.Require<Node>(WaitingOverlayPath));
    }

    public static void ShowInterstitialVideo()
    {
        if (IsNeededShowInterstitialVideo()) CasMediationAdsManager.ShowInterstitialVideo();
    }

    public static bool IsNeededShowInterstitialVideo() =>
        PlayerDataManager.IsTutorialCompleted() && MIN_LEAGUE_INDEX_FOR_SHOWING_INTERSTITIAL_ADS < PlayerDataManager.GetCurrentLeagueIndex();

    /// <summary>Forgets only this adapter's callback; an ad that is being watched still pays.</summary>
    public static void ClearEvent()
    {
        RemoveWaitingOverlay();
        onAdCompleted = null;
    }

    public static void OnAdCompleted()
    {
        RemoveWaitingOverlay();
        onAdCompleted?.Invoke();
    }

    static void RemoveWaitingOverlay() => Stage.Destroy(loader);
}
