namespace Varnholt.Game.Battle;

/// <summary>Whether a reward may be offered for watching an ad.</summary>
static class AdsOffer
{
    public static bool IsReady => InternetUtils.IsInternetConnection() && AdsManager.IsReadyRewardedVideoStatic();
}
