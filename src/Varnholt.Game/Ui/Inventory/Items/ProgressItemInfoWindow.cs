/*
 * Runs the commands of the item window and holds the state that the drawing half reads. Init with
 * arguments must come first, as it sets both models and the read-only flag. Commands act on the
 * player's own item even while the preview is shown, then save and redress the fighter through
 * Outfitting. Upgrade leaves the window open and relies on the PlayerDataManager events for its
 * redraw, while equipping, unequipping and a confirmed sale close it.
 */
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Ui.Inventory.Items;

/// <summary>The window of one item, with the commands to upgrade, wear and sell it.</summary>
public sealed partial class ProgressItemInfoWindow : UiManageablePanel
{
    public const int FullProgressLevel = 13;

    public Button? equipButton, unEquipButton, upgradeButton, sellButton, confirmSellButton, cancelSellButton;

    /// <summary>Previews the highest level for as long as it is pressed.</summary>
    public PointerTrigger? showFullProgress;

    public SellCardsPanel? sellPanel;
    public Label? sellText;
    public bool isActiveSellPanel;
    public Currency currency = Currency.Gold;

    /// <summary>
    /// Both are null until Init with arguments has run, and the parameterless Init reads them.
    /// </summary>
    ProgressItemModel baseProgressItemModel = null!, maxProgressItemModel = null!;
    bool isNeedUpdateSort, isFullProgress, readOnly;

    ProgressItemModel CurrentProgressItemModel => isFullProgress ? maxProgressItemModel : baseProgressItemModel;

    public static void Open(ProgressItemModel item, bool readOnly = false) => MainMenuManager.Inst.ShowWindow(
        UiManageablePanelType.ProgressItemInfoWindow,
        new() { openSettings = OpenSettings.OverAllWindowsAboveHeader, selectProgressItemModel = item, readOnly = readOnly });

    public override void Init(UiPanelArgs arguments)
    {
        baseProgressItemModel = arguments?.selectProgressItemModel ?? throw new ArgumentException("[Progress Item Info] args is null, shouldn't be null");
        // A separate model of the same profile, so raising its level for the preview leaves the
        // player's item as it is.
        maxProgressItemModel = new(baseProgressItemModel.BaseProfileId) { UpgradeLevel = FullProgressLevel };
        readOnly = arguments.readOnly;
        Init();
    }

    public void Upgrade()
    {
        var item = baseProgressItemModel;
        // A retry from the currency window may come after the cards are gone; upgrading then would leave a negative card count.
        if (!item.IsNeedUpgrade()) return;

        var price = item.AmountGoldByUpgrade();
        if (!PlayerDataManager.IsEnoughCurrency(currency, price))
        {
            // Asks for the shortfall alone: a price of 500 with 320 held asks for 180. Upgrade is
            // handed over as a callback and checks the item and price afresh when it runs.
            BuyDeficitCurrencyPanel.ShowWindow(price - PlayerDataManager.GetCurrency(currency), currency, Upgrade, CloseWindow);
            return;
        }
        // The price was read before Upgrade changes the item, while the experience below is read
        // after it and so belongs to the new level.
        PlayerDataManager.RemoveCurrency(currency, price);
        item.Upgrade();
        PlayerDataManager.CheckEquipItem(item);
        PlayerDataManager.AddAccountExperience(item.AmountExpByLevel());
        PlayerDataManager.SyncItemWaveEvent(item);
        Outfitting.SaveAndDress();
        // Sorting waits until the window is destroyed, so several upgrades in a row cost one sort.
        isNeedUpdateSort = true;
    }

    public void Equip()
    {
        Outfitting.Equip(baseProgressItemModel);
        CloseWindow();
    }

    public void UnEquip()
    {
        Outfitting.UnEquip(baseProgressItemModel);
        CloseWindow();
    }

    /// <summary>Asks whether to sell all the item's cards; the item itself stays.</summary>
    public void Sell()
    {
        var item = baseProgressItemModel;
        var (gold, gems) = (item.GetSellGoldAllExtraCard(), item.GetSellGemsAllExtraCard());
        sellText?.Text = $"{XLocalization.Get("sell@card", "number", White(item.AmountCard))}\n{XLocalization.Get("get_missing_gold")}: "
            + (gold > 0 ? $"({White(gold)}) {Currency.Gold.ToLocalizedString()} " : "")
            + (gems > 0 ? $"({White(gems)}) {Currency.Gems.ToLocalizedString()}" : "");
        ShowSellPanel(true);
        sellPanel?.Play();

        static string White(int amount) => $"<color=#FFFFFFFF>{amount}</color>";
    }

    public void ConfirmSell()
    {
        var item = baseProgressItemModel;
        // The proceeds must be read before the card count is zeroed, because they are worked out
        // from the item's cards.
        var (gold, gems) = (item.GetSellGoldAllExtraCard(), item.GetSellGemsAllExtraCard());
        item.AmountCard = 0;
        PlayerDataManager.AddCurrency(Currency.Gold, gold);
        PlayerDataManager.AddCurrency(Currency.Gems, gems);
        Outfitting.SaveAndDress();
        CloseWindow();
    }

    public void CancelSell() => ShowSellPanel(false);

    /// <summary>
    /// Flips the flag instead of setting it, so calls must come in pairs: the press turns the
    /// preview on and the release turns it off.
    /// </summary>
    public void ChangeFullItem()
    {
        isFullProgress = !isFullProgress;
        Init();
    }

    public void CloseWindow() => MainMenuManager.Inst?.ShowPrevWindow(byBackButton: true);

    public void RemoveWindow() => Node.SetActive(false);

    protected override void WhenStarted()
    {
        upgradeButton?.Clicked.Add(Upgrade);
        equipButton?.Clicked.Add(Equip);
        unEquipButton?.Clicked.Add(UnEquip);
        sellButton?.Clicked.Add(Sell);
        confirmSellButton?.Clicked.Add(ConfirmSell);
        cancelSellButton?.Clicked.Add(CancelSell);
        showFullProgress?.Pressed.Add(ChangeFullItem);
        showFullProgress?.Released.Add(ChangeFullItem);
        sellPanel?.Node.SetActive(isActiveSellPanel);
        // Both events are static, so WhenDestroyed must remove the same handlers, or they would go
        // on drawing a destroyed window.
        PlayerDataManager.OnChangeData += Init;
        PlayerDataManager.ChangeInventory += Init;
    }

    protected override void WhenDestroyed()
    {
        PlayerDataManager.OnChangeData -= Init;
        PlayerDataManager.ChangeInventory -= Init;
        if (isNeedUpdateSort) PlayerDataManager.CalculateSort();
    }

    /// <summary>
    /// Keeps the flag, the panel and the sell button in step; setting the flag alone would leave
    /// the button as it was.
    /// </summary>
    void ShowSellPanel(bool isShown)
    {
        isActiveSellPanel = isShown;
        sellPanel?.Node.SetActive(isShown);
        UpdateCommandButtons();
    }
}
