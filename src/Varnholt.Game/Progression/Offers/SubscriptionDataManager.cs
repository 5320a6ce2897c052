namespace Varnholt.Game.Progression.Offers;

/// <summary>The subscription tiers and what each pays a day. No tier has a product of its own, so all five are <c>None</c>.</summary>
public static class SubscriptionDataManager
{
    public static List<InAppOfferType> Subscribes { get; } = [.. Enumerable.Repeat(InAppOfferType.None, 5)];

    /// <summary>What the store last reported as active.</summary>
    public static List<InAppOfferType> ActiveSubscriptions { get; } = [];

    public static SubscriptionRewardProperty? GetRewardProperty(InAppOfferType offerType) => offerType == InAppOfferType.None
        ? new SubscriptionRewardProperty { SourceOffers = [offerType], Currencies = [new(Currency.Gems, 10)], ChangeNameColor = true }
        : null;
}
