/*
 * Shows one daily offer and carries out its purchase. An open card is filled by Unlock, Show, one
 * reward setter and SetCost, in that order, as later steps read what earlier ones stored. BuyItem
 * then picks the path: sold and locked cards only give a message, a cost of 0 buys at once, a
 * shortage goes to the shortage panel, and anything else is confirmed on an enlarged copy.
 * Purchases that wait for an answer run through ApplyBuyIfUnchanged, which compares the offer
 * again before ApplyBuy books it.
 */
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Game.Ui.Store.Daily;

/// <summary>One daily offer: item cards, a currency or a chest. A price is confirmed on an enlarged copy of the card.</summary>
public sealed class ShopItemOfferView : Component
{
    public Node openView = null!;
    public Node clothedView = null!;
    public ItemNameAndRarity nameAndRarity = null!;
    public RewardView rewardView = null!;
    public CostView costView = null!;
    public Node soldText = null!;
    public Label lockedText = null!;
    public Button buyButton = null!;
    public SellCardsPanel sellCardsPanel = null!;
    public Image _backImage = null!;
    public Sprite _blackBack = null!, _greenBack = null!;

    // The enlarged copy has neither.
    public ShopDetailedViewWindow? detailedViewWindow;
    public ShopItemOfferView? detailedViewPrefab;

    int _amount;
    int _currentStoreIndex;
    Currency _currency;
    int _cost;
    bool _bought;
    int _needLevel;
    bool isLock;
    /// <summary>
    /// Set on the enlarged copy only, where it makes the card's own buy button do nothing.
    /// </summary>
    bool isDetailedView;
    ProgressItemModel? _itemModel;
    /// <summary>
    /// The guarded purchase, made when the enlarged copy opens and run by its yes.
    /// </summary>
    Action? buyAskedAbout;
    CurrencyProperty? _currencyProperty;
    RandomRewardProfile? _randomRewardProfile;

    /// <summary>
    /// The sold flag is cleared because BuyItem tests it before the lock; a card sold earlier would
    /// otherwise answer with the sold-out message instead of the level.
    /// </summary>
    public void Lock(int needLevel)
    {
        (_needLevel, _bought) = (needLevel, false);
        SetLocked(true);
    }

    public void Unlock() => SetLocked(false);

    public void SetLockedText(string text) => lockedText.Text = text;

    public void Show(int storeIndex, int amount, bool bought)
    {
        (_currentStoreIndex, _amount, _bought) = (storeIndex, amount, bought);
        soldText.SetActive(bought);
    }

    public void SetItemModel(ProgressItemModel item)
    {
        ClearAllReward();
        _itemModel = item;
        // Uses the amount stored by Show, which must have run for this slot already.
        item.AmountCard = _amount;
        nameAndRarity.SetNameAndRarity(item.GetLocalizeName(), item.Rarities);
        rewardView.InitItem(item);
    }

    public void SetCurrency(CurrencyProperty currency)
    {
        ClearAllReward();
        _currencyProperty = currency;
        nameAndRarity.SetNameAndRarity(currency.Type.ToLocalizedString(), Rarities.None);
        rewardView.InitCurrency(currency);
    }

    public void SetChest(RandomRewardProfile chest, int leagueIndex)
    {
        ClearAllReward();
        _randomRewardProfile = chest;
        nameAndRarity.SetNameAndRarity(chest.GetLocalizedName(), Rarities.None);
        // The sold flag passed on here also comes from Show.
        rewardView.InitChest(chest.GenerateRandomRewardProfileByIndex(leagueIndex), leagueIndex, _bought);
    }

    public void SetCost(Currency currency, int cost)
    {
        (_currency, _cost) = (currency, cost);
        costView.SetShown(!_bought);
        costView.Set(cost, currency);
        InitBack();
    }

    /// <summary>A card to be had for nothing, and not had yet, stands out in green.</summary>
    public void InitBack() => _backImage.Sprite = _cost == 0 && !_bought ? _greenBack : _blackBack;

    protected override void WhenStarted()
    {
        buyButton.Clicked.Add(BuyItem);
        sellCardsPanel.SetShown(false);
    }

    static void SaySold() => MessagesManager.ShowOverlayMessageGreen(XLocalization.Get("store@soldOut"));

    /// <summary>
    /// Each reward setter calls this first, so at most one of the three fields is set and ApplyBuy
    /// grants just that reward.
    /// </summary>
    void ClearAllReward() => (_itemModel, _currencyProperty, _randomRewardProfile) = (null, null, null);

    void SetLocked(bool isLocked)
    {
        isLock = isLocked;
        openView.SetActive(!isLocked);
        clothedView.SetActive(isLocked);
    }

    void BuyItem()
    {
        if (isDetailedView) return;

        // The order of the tests matters. Locking does not reset the cost, which may be 0, so the
        // lock has to be tested before the free purchase.
        if (_bought) SaySold();
        else if (isLock) MessagesManager.ShowOverlayMessageRed($"{XLocalization.Get("store@need")} {XLocalization.Get("store@needLevel", "number", _needLevel)}");
        else if (_cost == 0) ApplyBuy();
        else if (!BuyDeficitCurrencyPanel.AskIfShort(_currency, _cost, ApplyBuyIfUnchanged())) ShowDetailedView();
    }

    void ShowDetailedView()
    {
        var copy = Stage.Instantiate(detailedViewPrefab!, Node);
        copy.isDetailedView = true;
        copy.Show(_currentStoreIndex, _amount, _bought);
        copy.SetCost(_currency, _cost);
        // Only an item can be shown on the copy, so an offer with a price must be a card.
        // GameStorePanel keeps to this by giving chests and currencies a cost of 0.
        copy.SetItemModel(_itemModel!);
        buyAskedAbout = ApplyBuyIfUnchanged();
        detailedViewWindow!.Confirm(copy, copy.sellCardsPanel, _currency, _cost, DetailedViewOnYes, DetailedViewOnNo);
    }

    void DetailedViewOnYes()
    {
        buyAskedAbout?.Invoke();
        detailedViewWindow!.CloseWindow();
    }

    void DetailedViewOnNo() => detailedViewWindow!.CloseWindow();

    // Midnight may restock the slot while the player is still being asked.
    Action ApplyBuyIfUnchanged()
    {
        // Taken when the question is asked, while the lambda reads the live fields at the answer.
        // If 10 cards for 200 have become 20 cards for 400 by then, the tuples differ and a yes
        // buys nothing.
        var asked = (_itemModel?.BaseProfileId, _amount, _currency, _cost);
        return () =>
        {
            // The sold flag is tested separately because it is not part of the tuple: the same
            // offer may have been bought in the meantime.
            if (!_bought && asked == (_itemModel?.BaseProfileId, _amount, _currency, _cost)) ApplyBuy();
        };
    }

    void ApplyBuy()
    {
        // Locals hold the reward and its amount steady, should a call below raise a stock change
        // that makes the panel refill this card.
        var (item, currency, chest, amount) = (_itemModel, _currencyProperty, _randomRewardProfile, _amount);
        // Marked first, so that no save holds the goods while the slot is still on sale.
        PlayerDataManager.SetBuySoftStore(_currentStoreIndex);
        PlayerDataManager.RemoveCurrency(_currency, _cost);
        if (item is not null) PlayerDataManager.AddProgressItem(item.BaseProfileId, amount);
        if (currency is not null) PlayerDataManager.AddCurrency(currency.Type, currency.Amount);
        if (chest is null)
        {
            SaySold();
        }
        else
        {
            ShopWindow.RevealFrom(ShopPad.DailyOffers, chest.RollAndGrant());
            // For a chest, the sold-out message waits until the reward window closes; without a
            // window it is left out.
            OpenRewardWindow.Instance?.CallOnClose(SaySold);
        }
        // Comes last, so that the sold slot, the price and the goods are all in this save.
        PlayerDataManager.SaveProgress();
    }
}
