/*
 * Checks that the webshop offers which grant reward cards are spread over the fourteen leagues
 * with none missing and none repeated.
 */
using Varnholt.Content.Screens.Store.Offers;

namespace Varnholt.Content.Tests.Screens;

public sealed class MerchantTests : ContentTest
{
    [Fact]
    public void EveryParcelOfItemsIsOfferedInExactlyOneLeague()
    {
        var parcels = Enum.GetValues<InAppOfferType>()
            .Where(offer => offer is >= InAppOfferType.WebshopOfferNewPlayer and <= InAppOfferType.WebshopOfferLionHeroicShield)
            .Where(offer => InAppsOfferData.GetRewardProfile(offer).RewardModel.RewardCardProperties.Count > 0);
        var byLeague = Enumerable.Range(0, 14).SelectMany(MerchantPads.OffersOf).ToList();

        // Sorting keeps duplicates, so an offer listed by two leagues fails here just as a missing
        // one does.
        Assert.Equal(parcels.Order(), byLeague.Order());
        Assert.Equal([InAppOfferType.WebshopOfferFavoriteArmor, InAppOfferType.WebshopOfferDarkChampionSword], MerchantPads.OffersOf(5));
    }
}
