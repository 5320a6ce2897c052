namespace Varnholt.Game.Battle;

/// <summary>Whether a reward may be offered for watching an ad.</summary>
static class AdsOffer
{
    public static bool IsReady => InternetUtils.IsInternetConnection() && AdsManager.IsReadyRewardedVideoStatic();

    /// <summary>Shows an ad, or a dialog that says why there is none.</summary>
    public static void ShowOrExplain(Action completed)
    {
        if (!InternetUtils.IsInternetConnection()) MessagesManager.ShowStandardInternetErrorPanel();
        else if (!AdsManager.IsReadyRewardedVideoStatic()) MessagesManager.ShowStandardAdsErrorPanel();
        else AdsEventAdapter.ShowRewardedVideo(completed);
    }
}
