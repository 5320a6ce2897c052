namespace Varnholt.Game.Ui.Store.Offers;

/// <summary>The node that holds the cards of one type of limited offer.</summary>
public sealed class LimitedOfferViewProperty
{
    public LimitedOfferType Type;
    public Node View = null!;
}

/// <summary>Shows the running limited offer in the shop, or hides its pad if there is none.</summary>
public sealed class LimitedOffersController : Component
{
    public Node Container = null!;
    public LimitedOfferViewProperty[] Offers = [];

    Node? currentView;

    protected override void WhenCreated()
    {
        Check();
        CallEvery(0.1f, 0.1f, Check);
    }

    void Check()
    {
        var offer = PlayerDataManager.GetCurrentLimitedOfferProperty();
        if (offer is null || PlayerDataManager.GetCurrentLeagueIndex() < LimitedOfferChecker.FirstLeagueIndex)
        {
            Container.SetActive(false);
            return;
        }

        Container.SetActive(true);
        currentView = Array.Find(Offers, entry => entry.Type == offer.OfferType)?.View;
        foreach (var entry in Offers) entry.View.SetActive(entry.View == currentView);
        currentView?.GetAllInChildren<InAppOffer>().ForEach(ShowState);
    }

    static void ShowState(InAppOffer card)
    {
        var isSold = PlayerDataManager.IsLimitedOfferInAppPurchased(card.InAppOfferType);
        card.SetSoldOut(isSold);
        card.SetTimerActive(!isSold);
        card.SetTimerText(PlayerDataManager.FormatSecondsToString(PlayerDataManager.GetLimitedOfferElapsedTime()));
    }
}
