namespace Varnholt.Game.Ui.Menu.Header;

/// <summary>The header's no-ads mark. It names the offer's window but leaves opening it to whoever listens to the header.</summary>
public sealed class NoAdsHeaderElement : Component
{
    public Button showNoAds = null!;
    public Node? windowNoAdsPrefab;
}
