namespace Varnholt.Game.Ui.Store.Offers;

/// <summary>From the eighth league on, keeps one limited offer running: each type in turn, until its time is up or both its cards are taken.</summary>
public sealed class LimitedOfferChecker : Component
{
    public const int FirstLeagueIndex = 7;

    public List<LimitedOfferType> TypesOrder = [];

    public void Check()
    {
        var current = PlayerDataManager.GetCurrentLimitedOfferProperty();
        if (current is null)
            PlayerDataManager.SetLimitedOfferProperty(TypesOrder[0]);
        else if (!PlayerDataManager.IsLimitedOfferActive() || PlayerDataManager.IsLimitedOfferPurchased(current.OfferType))
            MoveOnFrom(current.OfferType);
    }

    protected override void WhenStarted()
    {
        if (PlayerDataManager.GetCurrentLeagueIndex() < FirstLeagueIndex) return;

        Check();
        CallEvery(0.1f, 0.1f, Check);
    }

    void MoveOnFrom(LimitedOfferType current)
    {
        var next = TypesOrder.FindIndex(TypesOrder.IndexOf(current) + 1, type => !PlayerDataManager.IsLimitedOfferPurchased(type));
        if (next < 0) PlayerDataManager.ClearPurchasedLimitedOffers();
        PlayerDataManager.SetLimitedOfferProperty(TypesOrder[Math.Max(next, 0)]);
    }
}
