/*
 * Draws one item on a card and passes the card's clicks on to whoever set it up. Init stores the
 * item and callback and resets the visuals, so a card can be reused for another item. The buttons
 * are wired once, in WhenCreated, to methods that read the current fields, so setters can swap the
 * actions at any time. SetLockedView, SetAdditionText, SetWaveEventProperty and Select must come
 * after Init, which undoes their effect; the disabled flag must be set before it.
 */
using Varnholt.Game.Battle.Waves.Gear;

namespace Varnholt.Game.Ui.Inventory.Cards;

/// <summary>The card of one item. Its templates carry whichever of the optional parts they need.</summary>
public sealed class ShowProgressItemModel : Component
{
    public Image icon = null!;
    public Sprite? defaultSprite;

    /// <summary>The one child that holds all the visuals of a card that may become a filler cell.</summary>
    public OpacityGroup? canvasGroup;

    public Image? currencyIcon, backImage, sliderCardImage;
    public Label? priceText, countCard, levelText, additionText, itemName;
    public Node? backLevelSlider, upgradeArrow, equipElement, lockedElement, buttonPanel, equippedPanel;
    public Button? infoButton, equipButton, unEquipButton, upgradeButton;
    public WavePropertiesItemView? waveProperties;

    /// <summary>Whether the name shows while the card is not selected.</summary>
    public bool isNeedShowName;

    /// <summary>Whether the tutorial may point at this card.</summary>
    public bool tutorialItem;

    public Currency currency = Currency.Gold;

    /// <summary>
    /// Only Init reads this; it then hides the upgrade arrow and blocks the button on the card
    /// back.
    /// </summary>
    bool disabledView;
    Action<ShowProgressItemModel>? callBackClick;
    Action? infoMethod;
    Action<ProgressItemModel>? equipMethod, unEquipMethod;
    /// <summary>
    /// While the first of these is null, the account's own equipment decides.
    /// </summary>
    Func<ShowProgressItemModel, bool>? checkEquippedMethod, checkUnEquippedMethod;
    ProgressItemModel? _item;

    /// <summary>Null for an empty cell.</summary>
    public ProgressItemModel? CurrentProgressItemModel => _item;

    /// <summary>Whether it shows an item that the player does not own.</summary>
    public bool IsLockedView { get; private set; }

    public WavePropertiesItemView? WaveProperties => waveProperties;

    public void Init(ProgressItemModel? item, Action<ShowProgressItemModel>? callback = null)
    {
        (_item, callBackClick) = (item is { BaseProfileId: > 0 } ? item : null, callback);
        icon.KeepsAspect = true;
        icon.Node.SetActive(_item != null);
        additionText?.Node.SetActive(false);
        waveProperties?.Node.SetActive(false);
        upgradeArrow?.SetActive(_item?.IsNeedUpgrade() == true && !disabledView);
        backImage?.Get<Button>()?.IsInteractable = !disabledView;
        backImage?.Sprite = _item == null ? defaultSprite : SpriteRaritiesItemsAsset.GetSpriteByTypeStatic(_item.Rarities);
        MarkForTutorial(_item?.BaseProfileId);
        if (_item != null) InitUi(_item);
    }

    /// <summary>Makes it a filler cell, which keeps its place and shows nothing.</summary>
    public void InitEmpty()
    {
        MarkForTutorial(null);
        // The children are hidden and not the card's own node, since an inactive node would give
        // up its place in the grid.
        foreach (var child in Node.Children)
            child.SetActive(false);
    }

    public void SetLockedView()
    {
        IsLockedView = true;
        lockedElement?.SetActive(true);
        canvasGroup?.Alpha = 0.5f;
        // A locked card shows its name even when the template hides the names of unselected cards.
        itemName?.Node.SetActive(true);
        MarkForTutorial(null);
    }

    public void Select() => ShowSelected(true);

    public void Deselect() => ShowSelected(false);

    public void SetWaveEventProperty(WaveItemProperty? property)
    {
        // Null hides the panel. Init hides it too, so the property has to be set again after each
        // Init.
        waveProperties?.Node.SetActive(property != null);
        waveProperties?.Init(property);
    }

    public void SetWaveEventPropertyCalls(Action<WaveItemProperty>? repair, Action<WaveItemProperty>? fastRepair, Action<WaveItemProperty>? equip) =>
        waveProperties?.SetRepairCalls(repair, fastRepair, equip);

    public void SetAdditionText(string text)
    {
        additionText?.Text = text;
        additionText?.Node.SetActive(true);
    }

    public void SetCheckForEquipMethod(Func<ShowProgressItemModel, bool>? isEquipped)
    {
        checkEquippedMethod = isEquipped;
        // The check runs at once with this card, so a check that reads the item needs Init to have
        // run.
        UpdateEquippedPanels();
    }

    public void SetCheckForUnEquipMethod(Func<ShowProgressItemModel, bool>? isUnEquipped)
    {
        checkUnEquippedMethod = isUnEquipped;
        UpdateEquippedPanels();
    }

    /// <summary>
    /// Null brings back the default, Outfitting.Equip; SetUnEquipMethod does likewise with
    /// Outfitting.UnEquip.
    /// </summary>
    public void SetEquipMethod(Action<ProgressItemModel>? equip) => equipMethod = equip;

    public void SetUnEquipMethod(Action<ProgressItemModel>? unEquip) => unEquipMethod = unEquip;

    public void SetInfoButton(Action? showInfo) => infoMethod = showInfo;

    /// <summary>Takes effect at the next <see cref="Init"/>, as does <see cref="SetDisabledView"/>.</summary>
    public void SetEnabledView() => disabledView = false;

    public void SetDisabledView() => disabledView = true;

    /// <summary>
    /// A check that is set has the last word: if it returns false, the account is not asked,
    /// because ?? only steps in when there is no check.
    /// </summary>
    public bool Equipped() => checkEquippedMethod?.Invoke(this) ?? PlayerDataManager.IsEquipItem(_item);

    public bool UnEquipped() => checkUnEquippedMethod?.Invoke(this) ?? false;

    public void Equip()
    {
        // The panels are not redrawn here; that takes UpdateEquippedPanels or a new Init.
        if (_item != null) (equipMethod ?? Outfitting.Equip)(_item);
    }

    public void UnEquip()
    {
        if (_item != null) (unEquipMethod ?? Outfitting.UnEquip)(_item);
    }

    public void ShowInfo() => infoMethod?.Invoke();

    public void OnClickCallBack() => callBackClick?.Invoke(this);

    public void UpdateEquippedPanels()
    {
        // Of the three states just one holds: not equipped shows the equip button, equipped and
        // removable the unequip button, and equipped but not removable the equipped panel. The
        // equipElement mark shows in both equipped states.
        var (isEquipped, isRemovable) = (Equipped(), _item is { IsRemovable: true });
        equipButton?.Node.SetActive(!isEquipped);
        unEquipButton?.Node.SetActive(isEquipped && isRemovable);
        equipElement?.SetActive(isEquipped);
        equippedPanel?.SetActive(isEquipped && !isRemovable);
    }

    protected override void WhenCreated()
    {
        infoButton?.Clicked.Add(ShowInfo);
        // Upgrade opens the same information as the info button; InitUi shows only one of the two,
        // depending on whether an upgrade is due.
        upgradeButton?.Clicked.Add(ShowInfo);
        equipButton?.Clicked.Add(Equip);
        unEquipButton?.Clicked.Add(UnEquip);
        Get<Button>()?.Clicked.Add(OnClickCallBack);
    }

    void InitUi(ProgressItemModel item)
    {
        IsLockedView = false;
        // InitEmpty may have turned this child off, and a filler cell reused for an item would
        // otherwise stay blank.
        canvasGroup?.Node.SetActive(true);
        canvasGroup?.Alpha = 1;
        icon.Sprite = item.GetSprite(SpriteUsageTypes.Default);
        countCard?.Text = item.CardCountText;
        sliderCardImage?.FillAmount = item.CardProgress;
        upgradeButton?.Node.SetActive(item.IsNeedUpgrade());
        infoButton?.Node.SetActive(!item.IsNeedUpgrade());
        priceText?.Text = $"{item.AmountGoldByUpgrade()}";
        currencyIcon?.Sprite = ItemDisplay.PriceIcon(currency);
        levelText?.Text = $"{XLocalization.Get("level@short")} {item.UpgradeLevel}";
        itemName?.Text = item.GetLocalizeName();
        lockedElement?.SetActive(false);
        UpdateEquippedPanels();
        // A freshly bound card is always unselected, so the raised card needs its Select after
        // Init, as SyncSelectItem does.
        Deselect();
    }

    void ShowSelected(bool isSelected)
    {
        buttonPanel?.SetActive(isSelected);
        itemName?.Node.SetActive(isSelected || isNeedShowName);
    }

    // Cards are reused, so the marks follow the item rather than stay on the card.
    void MarkForTutorial(int? itemId)
    {
        // Once the tutorial is completed, marks are no longer changed.
        if (!tutorialItem || PlayerDataManager.IsTutorialCompleted()) return;

        var (isSword, isShield) = (itemId == PlayerDataManager.StartingSwordId, itemId == PlayerDataManager.StartingShieldId);
        // If neither item matches, the shield type is passed, but Mark ignores it and writes None.
        // A null id thus clears all three marks.
        Mark(this, isSword ? UiManageableElementType.TutorialItemSword : UiManageableElementType.TutorialItemShield, isSword || isShield);
        Mark(upgradeButton, UiManageableElementType.UpgradeButton, isSword);
        Mark(equipButton, UiManageableElementType.EquipButton, isShield);

        static void Mark(Component? widget, UiManageableElementType type, bool isMarked) =>
            widget?.Node.GetOrAdd<UiManageableElement>().Type = isMarked ? type : UiManageableElementType.None;
    }
}
