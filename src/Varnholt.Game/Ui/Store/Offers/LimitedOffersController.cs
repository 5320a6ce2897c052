namespace Varnholt.Game.Ui.Store.Offers;

/// <summary>The node that holds the cards of one type of limited offer.</summary>
public sealed class LimitedOfferViewProperty
{
    public LimitedOfferType Type;
    public Node View = null!;
}

/// <summary>
/// Shows the running limited offer in the shop, following it at the end of every frame while the league it was created in has them;
/// when there is none it hides its pad once and stops.
/// </summary>
public sealed class LimitedOffersController : Component
{
    public Node Container = null!;
    public LimitedOfferViewProperty[] Offers = [];

    Node? currentView;

    protected override void WhenCreated() => StartRoutine(Check());

    IEnumerable<Wait> Check()
    {
        var hasOffers = PlayerDataManager.GetCurrentLeagueIndex() >= LimitedOfferChecker.FirstLeagueIndex;
        while (hasOffers && PlayerDataManager.GetCurrentLimitedOfferProperty() is { } offer)
        {
            Show(offer);
            yield return Wait.EndOfFrame;
        }
        Container.SetActive(false);
    }

    void Show(LimitedOfferProperty offer)
    {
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
