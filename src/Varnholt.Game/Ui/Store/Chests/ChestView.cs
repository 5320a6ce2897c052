/*
 * Sells a store chest for currency, for nothing, or for a watched ad once it has been bought. Show
 * must supply the chest and its state before a purchase can go through; it draws the price, the ad
 * offer or the sold-out text. Buy picks the path from that same state, with a confirmation when
 * there is a price. Both paths end in Open, which rolls and grants the reward, records the
 * purchase, saves, and then reveals the result.
 */
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>A chest on sale, with its contents behind a button and a question before paying.</summary>
public sealed class ChestView : Component
{
    public const string AD_EVENT_FREE_CHEST_SHOP = "Ad_free_chest_shop";

    const int AdOpenings = 5;

    /// <summary>The tag of the price in its question. A colour without its # is not read, so the price keeps the question's own colour.</summary>
    const string PriceColor = "F7F4E500";

    public Label name = null!;
    public Image icon = null!;
    public CostView costView = null!;
    public Label boughtText = null!;
    public Button buyButton = null!;
    public Button infoButton = null!;
    public ChestDescriptionView chestDescriptionView = null!;
    public Node adsGameObject = null!;
    public Label? adsLeftText;
    public SellCardsPanel sellPanel = null!;
    public Image backImage = null!;
    public Sprite blackBack = null!, greenBack = null!;
    public float showDescriptionDuration = 3;

    int amount;
    Currency currency;
    RandomRewardProfile? currentProfile;
    int storeIndex;
    bool bought;
    int countAds;

    /// <summary>
    /// Read anew at each use, so the answer can change between drawing the card and pressing the
    /// button.
    /// </summary>
    bool IsNeedAds => countAds < AdOpenings && StoreExtensions.CanWatchAd;

    public void Show(int index, RandomRewardProfile profile, Currency currency, int amount, bool bought, int countAds)
    {
        (storeIndex, currentProfile, this.currency, this.amount, this.bought, this.countAds) = (index, profile, currency, amount, bought, countAds);
        chestDescriptionView.Init(profile.Preview());
        name.Text = profile.GetLocalizedName();
        costView.Set(amount, currency);
        adsLeftText?.Text = XLocalization.Get("ads@left", "number", AdOpenings - countAds);

        // With 2 ads used, a bought chest shows 3 left and can be opened by ad. At 5 used, or when
        // no ad can be watched, it counts as sold out and its box is drawn open.
        var (isForAds, isSoldOut) = (bought && IsNeedAds, bought && !IsNeedAds);
        ShowParts(price: !bought, isForAds, isSoldOut);
        icon.Sprite = profile.GetSprite(isSoldOut ? SpriteUsageTypes.OpenBox : SpriteUsageTypes.CloseBox);
        // Green marks a chest that costs no currency now: one offered for an ad, or an unbought
        // one priced at 0.
        backImage.Sprite = isForAds || (!bought && amount == 0) ? greenBack : blackBack;
    }

    public void HideAllViews() => ShowParts(price: false, ads: false, sold: false);

    protected override void WhenStarted()
    {
        // The handler reads the fields when it is pressed, so it charges for the chest last passed
        // to Show.
        sellPanel.SetOnYes(() => BuyDeficitCurrencyPanel.PayOrAsk(currency, amount, ApplyChest));
        sellPanel.SetOnNo(() => sellPanel.SetShown(false));
        buyButton.Clicked.Add(Buy);
        infoButton.Clicked.Add(ShowDescription);
        sellPanel.SetShown(false);
        CloseDescription();
    }

    void ShowParts(bool price, bool ads, bool sold)
    {
        costView.SetShown(price);
        adsGameObject.SetActive(ads);
        adsLeftText.SetShown(ads);
        boughtText.SetShown(sold);
    }

    void Buy()
    {
        // The order matters: a bought chest is settled by the first two branches and cannot reach
        // payment. A shortage is dealt with before the question, and a price of 0 skips the
        // question.
        if (bought && IsNeedAds) AdsEventAdapter.ShowRewardedVideo(ApplyChestAds);
        else if (bought) MessagesManager.ShowOverlayMessageRed(XLocalization.Get("store@soldOut"));
        else if (currentProfile is null || BuyDeficitCurrencyPanel.AskIfShort(currency, amount, ApplyChest)) return;
        else if (amount <= 0) ApplyChest();
        else sellPanel.Ask(SellCardsPanel.SpendText(currency, amount, PriceColor));
    }

    void ApplyChest()
    {
        PlayerDataManager.RemoveCurrency(currency, amount);
        Open(isForAd: false);
    }

    /// <summary>
    /// Takes no currency, unlike ApplyChest, and flags the opening as one made for an ad.
    /// </summary>
    void ApplyChestAds()
    {
        Open(isForAd: true);
        AnalyticsMediator.SendEvent(AD_EVENT_FREE_CHEST_SHOP);
    }

    void Open(bool isForAd)
    {
        // The grant and the purchase record both come before the save, so progress is stored with
        // the two together.
        var reward = currentProfile!.RollAndGrant();
        PlayerDataManager.SetBuyHardStore(storeIndex, isForAd);
        PlayerDataManager.SaveProgress();
        ShopWindow.RevealFrom(ShopPad.Chests, reward);
    }

    void ShowDescription()
    {
        var isOpening = !chestDescriptionView.Node.IsActiveSelf;
        // Cancels the earlier timed close first, so reopening the contents gets the full duration.
        CancelCall(CloseDescription);
        chestDescriptionView.SetShown(isOpening);
        if (isOpening) CallAfter(showDescriptionDuration, CloseDescription);
    }

    void CloseDescription() => chestDescriptionView.SetShown(false);
}
