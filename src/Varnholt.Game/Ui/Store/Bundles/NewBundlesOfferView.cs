/*
 * Shows a new player's bundle, with one layout for the richer first-day pack and one for the base
 * pack. The flag bonus24 chooses the layout, the label and the product in Offer alike, so what is
 * shown is also what is sold. UpdateTimer works the flag out from BundleTerms.SecondsLeft, in Init
 * and then every 0.1 s, and UpdateViewContainers draws it. The two subclasses add only their terms
 * and chest reward, and NewBundleRewardsView fills a layout.
 */
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Game.Ui.Store.Bundles;

/// <summary>The card of a new player's bundle, which turns from the richer pack to the base pack when the first day ends.</summary>
public abstract class NewBundlesOfferView : TimedOfferView
{
    const int TestSecondsLeft = 20;

    public Node timerContainer = null!;
    public NewBundleRewardsView layout24 = null!;
    public NewBundleRewardsView layoutBase = null!;

    Action<NewBundlesOfferView>? timeEndedCallback;
    Action? onBoughtCallback;
    bool bonus24 = true;
    bool buyed24;

    public abstract BundleTerms Terms { get; }

    protected abstract RewardProfile ChestReward { get; }

    protected override InAppOfferType Offer => Terms.Pack(bonus24);

    public void Init(Action? onBought, Action<NewBundlesOfferView>? timeEndedCallback)
    {
        (onBoughtCallback, this.timeEndedCallback) = (onBought, timeEndedCallback);
        layout24.Init(Terms.ChestId, Terms.Gems24, Terms.Points);
        // The base pack has no gems; the 0 hides its currency view.
        layoutBase.Init(Terms.ChestId, 0, Terms.Points);
        buyed24 = PlayerDataManager.IsInAppPurchased(Terms.Pack24);
        UpdateTimer();
        // One pack of the two is enough to count as taken, so a buyer of either cannot buy the
        // other here.
        SetAvailable(!Terms.IsTaken);
        // UpdateTimer has drawn once already, but before SetAvailable, and the timer's container
        // depends on IsAvailable.
        UpdateViewContainers();
    }

    public override void DecreaseTime() => PlayerDataManager.ChangeAdminTutorialEndTime(TestSecondsLeft - NewOffersDataManager.OFFER_BUNDLES_DURATION_24H);

    protected override void WhenStarted() => CallEvery(0.1f, 0.1f, UpdateTimer);

    protected override void OnPurchaseSuccess()
    {
        base.OnPurchaseSuccess();
        // The purchase may finish after the card is gone; the reward then opens in its own window,
        // and the card's views and callback are left alone.
        if (IsDestroyed)
        {
            OpenRewardWindow.ShowReward(ChestReward);
            return;
        }

        // Read again at once, so that the next UpdateTimer keeps the richer layout for its buyer.
        buyed24 = PlayerDataManager.IsInAppPurchased(Terms.Pack24);
        onBoughtCallback?.Invoke();
        ShopWindow.RevealFrom(ShopPad.StarterBundles, ChestReward);
    }

    void UpdateTimer()
    {
        var seconds = BundleTerms.SecondsLeft;
        // At 0 s the first day is over and the base pack takes its place, unless the richer one
        // was bought: at -5 s with buyed24 set, the flag stays true.
        bonus24 = seconds > 0 || buyed24;
        // Once the day is over without that purchase, the callback runs at every tick, not once.
        if (bonus24) ShowTime(seconds, PlayerDataManager.FormatSecondsToStringHMS);
        else timeEndedCallback?.Invoke(this);
        UpdateViewContainers();
    }

    void UpdateViewContainers()
    {
        xValueText.Text = Terms.Label(bonus24);
        layout24.SetShown(bonus24);
        layoutBase.SetShown(!bonus24);
        // The countdown matters only while the richer pack can still be bought.
        timerContainer.SetActive(bonus24 && !buyed24 && IsAvailable);
    }
}

/// <summary>The card of the starter bundle.</summary>
public sealed class NewBundlesOfferViewStarter : NewBundlesOfferView
{
    public override BundleTerms Terms => BundleTerms.Starter;

    protected override RewardProfile ChestReward => NewOffersDataManager.StarterChestRewardProfile;
}

/// <summary>The card of the expert bundle.</summary>
public sealed class NewBundlesOfferViewExpert : NewBundlesOfferView
{
    public override BundleTerms Terms => BundleTerms.Expert;

    protected override RewardProfile ChestReward => NewOffersDataManager.ExpertChestRewardProfile;
}

/// <summary>The contents of one pack of a bundle.</summary>
public sealed class NewBundleRewardsView : Component
{
    public SingleChestView chest = null!;
    public CurrencyView? currencyView;
    public Label statsField = null!;

    public void Init(int chestId, int gemsCount, int statsCount)
    {
        chest.Init(chestId, BundleTerms.ChestLeague);
        statsField.Text = $"{statsCount}";
        currencyView.SetShown(gemsCount > 0);
        if (gemsCount > 0) currencyView?.Init(new(Currency.Gems, gemsCount));
    }
}
