/*
 * Shows one item slot of the day's store and sells it. The panel calls Init and then ShowAvailable
 * or ShowBuy, because Init leaves the card hidden. A press on the price button runs BuyItem, which
 * changes the player's data and not the card; the look changes when the panel rebuilds its list on
 * ChangeSoftStore.
 */
using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Ui.Store.Daily;

/// <summary>One slot of the <see cref="SoftStorePanel"/>.</summary>
public sealed class SoftStoreCard : Component
{
    public Node itemLayout = null!;
    public Image backImage = null!;
    public Image iconItem = null!;
    public Label additionalText = null!;
    public Button priceButton = null!;
    public Image priceImage = null!;
    public Label priceCost = null!;
    public Node successBuyLayout = null!;

    Currency priceCurrency;
    /// <summary>
    /// Price of the whole slot, not of one card: at 100 gold a card, an amount of 3 makes it 300.
    /// </summary>
    int priceValue;
    ProgressItemModel progressItemModel = null!;
    int additionalValue;
    /// <summary>
    /// Position in the full list of slots, gift slots included, so shown cards may skip numbers.
    /// </summary>
    int indexSoftStore;

    public void Init(int index, ProgressItemModel item, int amount, Currency currency, int price)
    {
        (indexSoftStore, progressItemModel, additionalValue, priceCurrency, priceValue) = (index, item, amount, currency, price);
        (priceImage.Sprite, priceCost.Text) = (currency.StoreIcon(), $"{price}");
        iconItem.Sprite = item.GetSprite(SpriteUsageTypes.Default);
        backImage.Sprite = SpriteRaritiesItemsAsset.GetSpriteByTypeStatic(item.Rarities);
        additionalText.Text = $"X{amount}";
        HideAll();
    }

    public void HideAll() => ShowParts(offer: false, sold: false);

    public void ShowAvailable() => ShowParts(offer: true, sold: false);

    public void ShowBuy() => ShowParts(offer: true, sold: true);

    public void BuyItem()
    {
        // A sold card keeps its price button shown, so this check is what stops a second purchase.
        if (PlayerDataManager.GetAllSoftCardProperties()[indexSoftStore].IsBuy) return;
        // Passes itself as the callback, so a retry goes through both checks again.
        if (BuyDeficitCurrencyPanel.AskIfShort(priceCurrency, priceValue, BuyItem)) return;

        PlayerDataManager.SetBuySoftStore(indexSoftStore);
        PlayerDataManager.RemoveCurrency(priceCurrency, priceValue);
        PlayerDataManager.AddProgressItem(progressItemModel.BaseProfileId, additionalValue);
        PlayerDataManager.SaveProgress();
    }

    protected override void WhenCreated() => priceButton.Clicked.Add(BuyItem);

    void ShowParts(bool offer, bool sold)
    {
        priceButton.SetShown(offer);
        itemLayout.SetActive(offer);
        successBuyLayout.SetActive(sold);
    }
}
