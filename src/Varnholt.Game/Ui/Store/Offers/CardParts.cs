using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Offers;

/// <summary>Shows a card's price until its offer is owned, and its sold mark from then on.</summary>
public sealed class CheckInAppSold : Component
{
    public InAppOfferType offer;
    public Node costRect = null!;
    public Node soldRect = null!;

    public void Check()
    {
        var isOwned = PlayerDataManager.IsInAppPurchased(offer);
        costRect.SetActive(!isOwned);
        soldRect.SetActive(isOwned);
    }

    protected override void WhenStarted()
    {
        Check();
        CallEvery(0.1f, 0.1f, Check);
    }
}

/// <summary>A label of two texts.</summary>
public sealed class ComposedLocalization : Component
{
    public string key1 = "", key2 = "", separator = "";
    public Label text = null!;

    protected override void WhenStarted() => text.Text = XLocalization.Get(key1) + separator + XLocalization.Get(key2);
}

/// <summary>Fills the <see cref="ItemView"/> on its node with a fixed item.</summary>
public sealed class InitItemView : Component
{
    public int itemProfileId;
    public int amountCards = 1;

    protected override void WhenStarted()
    {
        if (itemProfileId > 0) Require<ItemView>().Init(new(itemProfileId) { AmountCard = amountCards });
    }
}

/// <summary>Keeps the starter packs' pad hidden.</summary>
public sealed class PanelStarterPacks : Component
{
    protected override void WhenStarted() => Node.SetActive(false);
}

/// <summary>Marks the pad of the starter and expert bundles.</summary>
public sealed class NoviceAndExpertBundlePanel : Component;

/// <summary>Marks a pad of bundles.</summary>
public sealed class OfferBundlePanel : Component;

/// <summary>Marks what a platform's rules may ask to be left out. None does at present.</summary>
public sealed class HideForIOS : Component;
