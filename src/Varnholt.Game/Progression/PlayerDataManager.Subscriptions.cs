/*
 * Starts subscriptions, pays their daily rewards and keeps the account's perks in line with the
 * active ones. AddSubscription records the purchase, makes a reward due and sends it through
 * CheckAndAddSubscribeReward, which marks the day and leaves the granting to ApplySubscribeReward.
 * UpdateSubscriptions works separately: it overwrites the lasting perk flags from the combined
 * rewards of the list it is given.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    public static event Action? OnSubscriptionPurchased;

    public static List<InAppOfferType> Subscribes => SubscriptionDataManager.Subscribes;

    /// <summary>What the subscription added last brought on its first day.</summary>
    public static SubscriptionRewardProperty? RecentSubscriptionReward { get; set; }

    public static bool IsSubscribed() => IsReady && SubscriptionDataManager.ActiveSubscriptions.Count > 0;

    public static bool IsSubscribed(InAppOfferType offerType) => IsReady && SubscriptionDataManager.ActiveSubscriptions.Contains(offerType);

    /// <summary>
    /// Looks for a record on the account rather than an active subscription, so a lapsed one whose
    /// entry remains still counts.
    /// </summary>
    public static bool WasSubscribed(InAppOfferType offerType) =>
        IsReady && Account.SubscribeProperties.Exists(entry => entry.OfferType == offerType);

    /// <summary>Starts a subscription and pays its first day at once.</summary>
    public static void AddSubscription(InAppOfferType offerType)
    {
        if (!IsReady)
            return;
        InAppStore.RecordSubscription(offerType);
        // Dating the last reward to yesterday makes today's due, so the next call can pay it.
        Account.SetSubscribeRewardTime(Today.AddDays(-1), offerType);
        // Stored before the event so that handlers can read it; it is null when nothing was paid.
        RecentSubscriptionReward = CheckAndAddSubscribeReward(offerType);
        OnSubscriptionPurchased?.Invoke();
    }

    /// <summary>Pays an active subscription's reward, once in each server day.</summary>
    public static SubscriptionRewardProperty? CheckAndAddSubscribeReward(InAppOfferType offerType)
    {
        if (!IsReady || !Account.HasAvailableSubscribeReward(ServerTime, offerType))
            return null;
        // This must be read before the next line marks the present offer. Otherwise the offer
        // would find itself in the list and suppress its own rating booster.
        var rewardedToday = Subscribes.FindAll(other => !Account.HasAvailableSubscribeReward(ServerTime, other));
        Account.SetSubscribeRewardTime(ServerTime, offerType);
        return ApplySubscribeReward(offerType, rewardedToday);
    }

    public static SubscriptionRewardProperty? ApplySubscribeReward(InAppOfferType subscription, List<InAppOfferType> rewardedToday)
    {
        if (SubscriptionDataManager.GetRewardProperty(subscription) is not { } reward)
            return null;
        foreach (var entry in reward.Currencies)
            AddCurrency(entry.Type, entry.Amount);
        if (reward.ChangeNameColor)
            AddChangeDisplayName();
        // The booster runs for one day, so it is added once even if several subscriptions include
        // it: when one with DoubleRating has been paid today, a second adds no further 86400
        // seconds.
        if (reward.DoubleRating && !SumOfRewards(rewardedToday).DoubleRating)
            AddBoosterCustomDuration(BoosterType.DoubleRewardInApps, SecondsPerDay);
        if (reward.DoubleGold)
            AddDoubleBonus();
        if (reward.DoubleKillExp)
            AddDoubleExpKill();
        return reward;
    }

    /// <summary>Gives the account exactly the perks of the subscriptions that are active.</summary>
    public static void UpdateSubscriptions(List<InAppOfferType> activeSubscriptions)
    {
        if (!IsReady)
            return;
        // The flags are assigned rather than only switched on, so a perk whose subscription is
        // gone is taken away.
        var perks = SumOfRewards(activeSubscriptions);
        Account.DisplayNameProperty.IsAvailableChangeColor = perks.ChangeNameColor;
        // The DoubleBonusDeal purchase gives the same bonus by itself, so it must survive the end
        // of a subscription.
        Account.IsActiveDoubleGoldBonus = perks.DoubleGold || IsInAppPurchased(InAppOfferType.DoubleBonusDeal);
        Account.IsActiveDoubleExpKill = perks.DoubleKillExp;
    }

    /// <summary>
    /// Starts from an empty reward, so a list without offers yields no perks.
    /// </summary>
    static SubscriptionRewardProperty SumOfRewards(List<InAppOfferType> offers) =>
        offers.Aggregate(new SubscriptionRewardProperty(), (sum, offer) => (sum + SubscriptionDataManager.GetRewardProperty(offer))!);
}
