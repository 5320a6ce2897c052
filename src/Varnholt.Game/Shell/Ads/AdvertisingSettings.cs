/*
 * Holds the ad switches, loaded on first use and then kept; without the asset, both switches are
 * off.
 */
namespace Varnholt.Game.Shell.Ads;

/// <summary>The switches of the ads.</summary>
public sealed class AdvertisingSettings : Asset
{
    public const string AssetName = "ADSAssets";

    public bool IsMockAdsEnable;
    public bool IsEnableAllAds;

    public static AdvertisingSettings Instance => field ??= Resources.Load<AdvertisingSettings>(AssetName) ?? new();
}
