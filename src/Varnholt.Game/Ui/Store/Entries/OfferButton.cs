/*
 * Decides each second whether the menu button shows, which offer it counts down and which store
 * pad it opens. The base class's timer calls UpdateOfferTimer, where FindOffer tries the two kinds
 * of offer in an order set by the league. The first with time left wins, and PointAt records its
 * pad for Open to use on a click.
 */
using Varnholt.Game.Ui.Store.Offers;

namespace Varnholt.Game.Ui.Store.Entries;

/// <summary>The sparkling way to a league's packs or to the limited offer.</summary>
public sealed class OfferButton : MenuOfferButton
{
    public Node[] sparks = [];
    public float rotationMin = 90, rotationMax = 180, scaleMin = 0.1f, scaleMax = 0.4f, minTime = 0.7f, maxTime = 1.4f;

    /// <summary>
    /// Written by PointAt alone; it keeps its last value while no offer is found and the button is
    /// hidden.
    /// </summary>
    ShopPad targetShopPad;

    public override void UpdateOfferTimer() => Node.SetActive(PlayerDataManager.IsTutorialCompleted() && FindOffer());

    protected override void Open() => MainMenuManager.Inst.ShowWindow(UiManageablePanelType.StoreWindow, new() { shopPad = targetShopPad });

    protected override void WhenStarted()
    {
        foreach (var spark in sparks)
        {
            // Each spark draws its own angle, size and durations, so the sparks don't move in
            // step.
            Tween.Value(Node, 0, Rng.Range(rotationMin, rotationMax), Rng.Range(minTime, maxTime), angle => spark.LocalEulerAngles = new(0, 0, angle))
                .Looped().InRealTime();
            Tween.Scale(spark, new(Rng.Range(scaleMin, scaleMax)), Rng.Range(minTime, maxTime)).PingPong().InRealTime();
        }
    }

    // Limited offers go first in the league that brings them.
    bool FindOffer() => PlayerDataManager.GetCurrentLeagueIndex() == LimitedOfferChecker.FirstLeagueIndex
        ? CheckLimitedOffers() || CheckAfterLeagueChest()
        : CheckAfterLeagueChest() || CheckLimitedOffers();

    /// <summary>
    /// Despite the getter's name, its result is used as the seconds left.
    /// </summary>
    bool CheckLimitedOffers() => PointAt(ShopPad.LimitedOffers, PlayerDataManager.GetLimitedOfferElapsedTime());

    /// <summary>
    /// Counts down the pack that ends soonest. With 0 for an owned pack and 5400 and 3600 for two
    /// others, the 0 is dropped and 3600 shows as "1:00:00"; with nothing left the result is 0 and
    /// PointAt refuses it.
    /// </summary>
    bool CheckAfterLeagueChest() => PointAt(ShopPad.InAppsOfferChests, PlayerDataManager.GetCurrentAccount().SpecialPurchasingLeague
        .Select(pack => SecondsLeft(pack.PurchasingId)).Where(seconds => seconds > 0).DefaultIfEmpty().Min());

    static int SecondsLeft(string? productId)
    {
        // Without a product id there is no purchase to look up, so the league's general time
        // counts.
        if (string.IsNullOrEmpty(productId)) return PlayerDataManager.GetTimeLeftSpecialPurchasingLeague();

        return PlayerDataManager.IsInAppPurchased(InAppsOfferData.GetKeyBundle(productId)) ? 0 : PlayerDataManager.GetTimeLeftSpecialPurchasingLeague(productId);
    }

    /// <summary>
    /// A test with side effects: it sets the pad and the label only on success, so a failed first
    /// try leaves nothing behind for the second.
    /// </summary>
    bool PointAt(ShopPad pad, int seconds)
    {
        if (seconds <= 0) return false;

        targetShopPad = pad;
        ShowTime(seconds);
        return true;
    }
}
