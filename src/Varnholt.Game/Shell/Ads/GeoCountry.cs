namespace Varnholt.Game.Shell.Ads;

/// <summary>Announces once that the player is in a region that needs consent.</summary>
public sealed class GeoCountry : Component
{
    bool gainResult;

    public event Action? OnGDPRCountryDetected;

    public void GdprCountryDetected()
    {
        if (gainResult || OnGDPRCountryDetected is null) return;

        gainResult = true;
        OnGDPRCountryDetected();
    }

    protected override void WhenStarted() => GdprCountryDetected();
}
