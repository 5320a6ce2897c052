/*
 * Runs as one step of an ordered sequence whose Check reports whether the step is done or still
 * waiting. The first Check pays what is due, and later ones pay only after ForceCheck has set the
 * static flag. When something was paid, the step stays Pending until the player closes the reward
 * panel. Purchases take a separate path: their event shows the recent reward without touching the
 * status.
 */
namespace Varnholt.Game.Ui.Store.Subscriptions;

/// <summary>Pays and shows the subscriptions' daily rewards: on entering the menu, and again when a new day starts.</summary>
public sealed class SubscriptionChecker : OrderedManager
{
    static bool forceCheck;

    bool firstCheckCompleted;

    public static void ForceCheck() => forceCheck = true;

    /// <summary>For testers: makes one more day's rewards due.</summary>
    public static void AddSubscriptionReward()
    {
        foreach (var record in PlayerDataManager.GetCurrentAccount().SubscribeProperties) record.LastRewardTime = record.LastRewardTime.AddDays(-1);
        ForceCheck();
    }

    public override CheckResultStatus Check()
    {
        // An open panel blocks a second payment; a ForceCheck made meanwhile keeps its flag until
        // the panel is closed.
        if (Status == CheckResultStatus.Pending) return Status;
        // Both flags change before paying, so a request raised during the payment is kept for the
        // next Check.
        if (firstCheckCompleted && !forceCheck) return base.Check();

        (firstCheckCompleted, forceCheck) = (true, false);
        if (PayDueRewards() is not { } sum) return base.Check();

        ShowReward(sum);
        return SetStatus(CheckResultStatus.Pending);
    }

    protected override void WhenStarted()
    {
        PlayerDataManager.OnSubscriptionPurchased += ShowRecentSubscriptionReward;
        PlayerDataManager.OnNewDayStarted += ForceCheck;
    }

    protected override void WhenDestroyed()
    {
        PlayerDataManager.OnSubscriptionPurchased -= ShowRecentSubscriptionReward;
        PlayerDataManager.OnNewDayStarted -= ForceCheck;
    }

    static SubscriptionRewardProperty? PayDueRewards()
    {
        var active = PlayerDataManager.Subscribes.FindAll(PlayerDataManager.IsSubscribed);
        // A subscription with nothing due yields null, which OfType drops.
        var paid = active.Select(PlayerDataManager.CheckAndAddSubscribeReward).OfType<SubscriptionRewardProperty>().ToList();
        PlayerDataManager.UpdateSubscriptions(active);
        PlayerDataManager.SaveProgress();
        // Rewards of several tiers are added into one, so two due tiers open a single panel; null
        // tells Check that there is nothing to show.
        return paid.Count > 0 ? paid.Aggregate((sum, reward) => sum + reward) : null;
    }

    static void ShowRecentSubscriptionReward()
    {
        if (PlayerDataManager.RecentSubscriptionReward is { } reward) MessagesManager.ShowReward(reward);
    }

    void ShowReward(SubscriptionRewardProperty sum)
    {
        var panel = MessagesManager.ShowReward(sum);
        panel.OnClosed += Finish;

        void Finish()
        {
            // Detaches itself first, so closing this panel completes the step once.
            panel.OnClosed -= Finish;
            SetStatus(CheckResultStatus.Complete);
        }
    }
}
