namespace Varnholt.Game.Progression.Offers;

/// <summary>Stands in for a payment service: every product is free, and a subscription runs for seven server days.</summary>
public static class InAppStore
{
    const int SubscriptionDays = 7;

    static int Today => DateOnly.FromDateTime(PlayerDataManager.ServerTime).DayNumber;

    public static string GetPriceText(string productId) => XLocalization.Get("store@price@free");

    public static void RecordSubscription(InAppOfferType offerType)
    {
        Preferences.SetInt(EndKey(offerType), Today + SubscriptionDays);
        ReportSubscriptions();
    }

    /// <summary>Ends every subscription at once; for testers.</summary>
    public static void CancelSubscriptions()
    {
        foreach (var offer in SubscriptionDataManager.Subscribes.Distinct()) Preferences.Delete(EndKey(offer));
        ReportSubscriptions();
    }

    /// <summary>
    /// Publishes which subscriptions are active and sets their perks. Their daily rewards are paid by the popup that shows them.
    /// </summary>
    public static void ReportSubscriptions()
    {
        var active = SubscriptionDataManager.ActiveSubscriptions;
        active.Clear();
        active.AddRange(SubscriptionDataManager.Subscribes.Distinct().Where(offer => Today < Preferences.GetInt(EndKey(offer))));
        PlayerDataManager.UpdateSubscriptions(active);
    }

    static string EndKey(InAppOfferType offerType) => $"Store.SubscriptionEnd.{offerType}";
}
