/*
 * Sells a reward bundle for game currency, or hands the button to OfferBinding when the currency
 * is InApp. Init stores the bundle and price, draws the rewards and leaves the card hidden, so one
 * of the Show methods has to follow before anything is visible. A click runs BuyItem, which
 * charges, grants, saves and then shows the reward. The panel at the end empties its container and
 * keeps a countdown label current.
 */
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Special;

/// <summary>A bundle of rewards with its price.</summary>
public sealed class SpecialShopCard : Component
{
    public Node itemLayout = null!;
    public Node rewardContainer = null!;
    public RewardElement rewardElementPrefab = null!;
    public Button priceButton = null!;
    public Image priceImage = null!;
    public Label priceCost = null!;
    public Node successBuyLayout = null!;
    public Node notAvailableLayout = null!;
    public Currency priceCurrency;
    public int priceValue;
    public RewardProfile? rewardProfile;

    public void Init(RewardProfile profile, Currency currency, int price)
    {
        (rewardProfile, priceCurrency, priceValue) = (profile, currency, price);
        priceImage.SetShown(currency != Currency.InApp);
        // An InApp price sets neither icon nor cost text here; the offer to grant comes from the
        // profile itself.
        if (currency == Currency.InApp) OfferBinding.Bind(priceButton, profile.SourceInAppOfferType);
        else (priceImage.Sprite, priceCost.Text) = (currency.StoreIcon(), $"{price}");
        HandyShowRewardMethods.ShowRewardByContainer(rewardContainer, rewardElementPrefab, profile, chestPoints: null);
        HideAll();
    }

    public void HideAll() => ShowParts();

    public void ShowAvailable() => ShowParts(offer: true);

    /// <summary>
    /// Keeps the goods and price button visible and adds the sold layout to them.
    /// </summary>
    public void ShowBuy() => ShowParts(offer: true, sold: true);

    public void ShowNotAvailable() => ShowParts(locked: true);

    public void BuyItem()
    {
        // WhenStarted wires this method whatever the currency, so InApp must stop here:
        // OfferBinding serves that same button, and going on would handle the click twice. A card
        // without a profile or a player short of the price also leaves before anything is charged.
        if (rewardProfile is null || priceCurrency == Currency.InApp || !PlayerDataManager.IsEnoughCurrency(priceCurrency, priceValue)) return;

        PlayerDataManager.RemoveCurrency(priceCurrency, priceValue);
        PlayerDataManager.ApplyRewardProfile(rewardProfile);
        // Comes after both the charge and the grant, so this save covers the two together.
        PlayerDataManager.SaveProgress();
        OpenRewardWindow.ShowReward(rewardProfile);
    }

    protected override void WhenStarted() => priceButton.Clicked.Add(BuyItem);

    /// <summary>
    /// Sets all four nodes on each call, and a flag left out hides its part, so no state lingers
    /// from the call before.
    /// </summary>
    void ShowParts(bool offer = false, bool sold = false, bool locked = false)
    {
        priceButton.SetShown(offer);
        itemLayout.SetActive(offer);
        successBuyLayout.SetActive(sold);
        notAvailableLayout.SetActive(locked);
    }
}

/// <summary>A list of <see cref="SpecialShopCard"/>s, and the time until the next day.</summary>
public sealed class SpecialShopPanel : Component
{
    public Label timeLeftText = null!;
    public Node container = null!;

    public void Init() => container.DestroyChildren();

    public void UpdateTimer() => timeLeftText.Text = PlayerDataManager.FormatSecondsToString(PlayerDataManager.TimeLeftNextDaySeconds());

    protected override void WhenStarted() => CallEvery(0, 0.1f, UpdateTimer);
}
