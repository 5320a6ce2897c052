using Varnholt.Game.Shell.Ads;

namespace Varnholt.Content.Tests.Screens;

/// <summary>An ad service whose ads are always ready and whose rewarded ad ends when the test says so.</summary>
sealed class ReadyAds : IAdService
{
    public event Action? RewardedAdCompleted;

    public int InterstitialInterval { get; set; }

    public bool IsReady(AdType type) => true;

    public void Show(AdType type) { }

    public void RestartInterstitialInterval() { }

    public void Complete() => RewardedAdCompleted?.Invoke();
}
