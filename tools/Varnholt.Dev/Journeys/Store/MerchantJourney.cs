/*
 * Checks the merchant's shelf in the store in two launches that share one account. The first buys
 * each open parcel and compares the item counts before and after, and tries a locked one. The
 * second opens the store again without preparing an account, so it depends on the first having run
 * and finds just the next league's parcels.
 */
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Game.Ui.Store.Offers;

namespace Varnholt.Dev.Journeys.Store;

/// <summary>The merchant's parcels of the player's league give their items and are gone the next time; those of the next league stay locked.</summary>
sealed class MerchantJourney : Journey
{
    const int League = 5;

    public override string Name => "merchant";

    public override IReadOnlyList<Action<Player>> Launches => [TakesTheLeaguesParcels, FindsOnlyTheNextLeaguesLeft];

    /// <summary>
    /// An item that the player does not own counts as 0, so a first copy raises the count like any
    /// other.
    /// </summary>
    static int CardsOf(int item) => PlayerDataManager.GetInventoryItemById(item)?.AmountCard ?? 0;

    static List<LockableOffer> Cards(bool open) =>
        [.. Stage.FindAll<LockableOffer>().Where(card => card.GetInParents<MerchantShelf>() != null && card.openView.IsActive == open)];

    static void TakesTheLeaguesParcels(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        player.ExpectEqual(League, PlayerDataManager.GetCurrentLeagueIndex());
        player.Click(UiManageableElementType.StoreButton);
        player.WaitFor<MerchantShelf>();
        // Both lists are taken before anything is bought, since a bought card goes inactive.
        var (open, locked) = (Cards(open: true), Cards(open: false));
        player.ExpectEqual((MerchantPads.OffersOf(League).Count, MerchantPads.OffersOf(League + 1).Count), (open.Count, locked.Count));
        player.Expect(open.Exists(card => card is LeagueInAppOffer) && open.Exists(card => card is ItemInAppOffer), "both kinds of parcel");
        player.Click(locked.OfType<LeagueInAppOffer>().First().buyButton);
        player.Expect(player.SeesText(XLocalization.Get("store@availableNextLeague")), "the locked set to say when it comes");
        player.Run(0.3f);
        player.Picture("wares");
        player.TurnWheel("MerchantShelf", -4);
        player.Run(0.5f);
        player.Picture("next-league");

        foreach (var card in open)
        {
            // The expected items come from the offer's reward data, not from the card.
            var items = InAppsOfferData.GetRewardProfile(card.offerType).RewardModel.RewardCardProperties.ConvertAll(cards => cards.BaseProfileId);
            var before = items.ConvertAll(CardsOf);
            player.Click(card.buyButton);
            player.WaitUntil(() => PlayerDataManager.IsInAppPurchased(card.offerType));
            player.Run(0.5f);
            // Each item must gain one card: counts of 0 and 2 become "1 3". They are joined into
            // text so that contents are compared, not list references.
            player.ExpectEqual(string.Join(" ", before.ConvertAll(count => count + 1)), string.Join(" ", items.ConvertAll(CardsOf)));
            player.Expect(!card.Node.IsActive, "a parcel to go once it is taken");
        }
    }

    static void FindsOnlyTheNextLeaguesLeft(Player player)
    {
        player.StartInMenu();
        player.Click(UiManageableElementType.StoreButton);
        player.WaitFor<MerchantShelf>();
        player.ExpectEqual((0, MerchantPads.OffersOf(League + 1).Count), (Cards(open: true).Count, Cards(open: false).Count));
    }
}
