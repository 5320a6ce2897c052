namespace Varnholt.Game.Shell.Ads;

public enum AdType { Interstitial, Rewarded }

public interface IAdService
{
    event Action? RewardedAdCompleted;

    /// <summary>The least number of real seconds between interstitials.</summary>
    int InterstitialInterval { get; set; }

    bool IsReady(AdType type);

    void Show(AdType type);

    void RestartInterstitialInterval();
}

/// <summary>Stands in for an ad network: every ad is a placard with a game tip.</summary>
public sealed class PlacardAds : IAdService
{
    float _intervalStart = float.NegativeInfinity;
    AdPlacard? _showing;

    public event Action? RewardedAdCompleted;

    public int InterstitialInterval { get; set; }

    public bool IsReady(AdType type) => _showing == null && (type == AdType.Rewarded || Clock.RealTime - _intervalStart >= InterstitialInterval);

    public void Show(AdType type)
    {
        _showing = Stage.Instantiate(Resources.Require<AdPlacard>(AdPlacard.Path));
        _showing.Present(type, type == AdType.Rewarded ? () => RewardedAdCompleted?.Invoke() : RestartInterstitialInterval);
    }

    public void RestartInterstitialInterval() => _intervalStart = Clock.RealTime;
}
