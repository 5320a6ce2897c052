namespace Varnholt.Game.Progression.Offers;

/// <summary>The five sets that are offered to a new player, one after the other.</summary>
public static class NewComersSetHelper
{
    public static List<InAppOfferType> OrderOffers { get; } =
    [
        InAppOfferType.NewComersSet1, InAppOfferType.NewComersSet2, InAppOfferType.NewComersSet3,
        InAppOfferType.NewComersSet4, InAppOfferType.NewComersSet5,
    ];

    public static bool IsAnyNewComersSetAvailable(AccountModel accountModel) =>
        OrderOffers.Exists(offer => !InAppsOfferData.IsPurchased(accountModel, offer));
}
