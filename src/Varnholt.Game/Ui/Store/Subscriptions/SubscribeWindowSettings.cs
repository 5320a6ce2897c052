namespace Varnholt.Game.Ui.Store.Subscriptions;

/// <summary>What the page of one tier of subscription shows.</summary>
public sealed record SubscribeWindowSettings(string subscriptionName, InAppOfferType offerType, SubscriptionRewardProperty Benefits)
{
    const int subscriptionDuration = 7;

    public int gemsPerDay => PerDay(Currency.Gems);

    public int ticketsPerDay => PerDay(Currency.BattlePass);

    public int gemsTotal => gemsPerDay * subscriptionDuration;

    public int ticketsTotal => ticketsPerDay * subscriptionDuration;

    /// <summary>A tier whose product has no name goes by its number.</summary>
    public static SubscribeWindowSettings Of(InAppOfferType offer, int index) => new(
        InAppsOfferData.GetBundleName(offer) is { Length: > 0 } name ? name : $"subscription{index + 1}@",
        offer,
        SubscriptionDataManager.GetRewardProperty(offer) ?? new());

    int PerDay(Currency currency) => Benefits.Currencies.Entry(currency)?.Amount ?? 0;
}
