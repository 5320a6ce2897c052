/*
 * Fills a pad with one card per league offer that still has time left and is unbought. Init
 * creates the cards once, at creation, and gives each a callback. When a card's time ends, the
 * callback hides it and then looks for any card still active. If none is left, or none was open to
 * begin with, the pad hides its own node.
 */
using Varnholt.Game.Ui.Store.Entries;

namespace Varnholt.Game.Ui.Store.Bundles;

/// <summary>The pad of the league's packs that are neither taken nor run out. It goes with the last of them.</summary>
public sealed class OfferSpecialChestPanel : Component
{
    public LeagueOfferView offerPrefab = null!;
    public Node container = null!;

    readonly List<LeagueOfferView> offers = [];

    protected override void WhenCreated() => Init();

    static bool IsOpen(LeagueOfferProfile profile)
    {
        var offer = profile.GetReward(PlayerDataManager.GetCurrentLeagueIndex())!.InAppOfferType;
        // Both tests must pass: an unbought offer with 0 seconds left gets no card.
        return PlayerDataManager.GetTimeLeftSpecialPurchasingLeague(InAppsOfferData.GetKeyBundle(offer)) > 0 && !PlayerDataManager.IsInAppPurchased(offer);
    }

    void Init()
    {
        foreach (var profile in PlayerDataManager.GetAvailableLeagueOffers().Where(IsOpen))
        {
            var card = Stage.Instantiate(offerPrefab, container);
            card.Init(profile, OnOfferTimeEnded);
            offers.Add(card);
        }
        if (offers.Count > 0) NotificationSpecialChestPack.HasShowSpecialPack = true;
        else Node.SetActive(false);
    }

    void OnOfferTimeEnded(LeagueOfferView view)
    {
        view.SetShown(false);
        if (!offers.Exists(card => card.Node.IsActive)) Node.SetActive(false);
    }
}
