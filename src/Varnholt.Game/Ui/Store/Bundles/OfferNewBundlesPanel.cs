/*
 * Makes the cards of the starter and expert bundles when it is created, and hides its own node
 * once each bundle has at least one pack bought. Each card gets UpdateAvailability as its purchase
 * callback, so the check runs again after a sale.
 */
namespace Varnholt.Game.Ui.Store.Bundles;

/// <summary>The pad of the starter and expert bundles, which goes once both are taken.</summary>
public sealed class OfferNewBundlesPanel : Component
{
    public NewBundlesOfferViewStarter starterPrefab = null!;
    public NewBundlesOfferViewExpert expertPrefab = null!;
    public Node container = null!;
    public Label headerText = null!;

    protected override void WhenCreated() => Init();

    void Init()
    {
        headerText.Text = $"{XLocalization.Get("offer_starter_1@desc")} / {XLocalization.Get("offer_starter_2@desc")}";
        AddCard(starterPrefab);
        AddCard(expertPrefab);
        UpdateAvailability();
    }

    void AddCard(NewBundlesOfferView template)
    {
        // A card is left out only when both packs are bought; with one bought it is made, and its
        // Init marks it unavailable. Terms can be read from the template because it returns shared
        // static data.
        if (!PlayerDataManager.IsInAppPurchased(template.Terms.Pack24) || !PlayerDataManager.IsInAppPurchased(template.Terms.PackBase))
            Stage.Instantiate(template, container).Init(UpdateAvailability, null);
    }

    void UpdateAvailability()
    {
        if (BundleTerms.Starter.IsTaken && BundleTerms.Expert.IsTaken) Node.SetActive(false);
    }
}
