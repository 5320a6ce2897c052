namespace Varnholt.Game.Data.Store;

/// <summary>When the daily gems-for-ads offers were last reset.</summary>
public sealed class GemsForAdsProperty
{
    string _lastTimeUpdate = "";

    public DateTime LastTimeUpdate { get => DateText.Read(_lastTimeUpdate); set => _lastTimeUpdate = DateText.Write(value); }
}
