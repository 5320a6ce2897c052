/*
 * Draws the item window from the current model, which is either the player's item or its
 * full-level preview. Init redraws everything: identity, card progress, the attack and defence
 * blocks, then the command buttons. It is called on opening, on inventory and data changes, and
 * when the preview is toggled. Most controls are optional, and a missing one is skipped.
 */
using Varnholt.Game.Ui.Inventory.Cards;

namespace Varnholt.Game.Ui.Inventory.Items;

public sealed partial class ProgressItemInfoWindow
{
    /// <summary>
    /// The bound is exclusive: a figure of 0.1 or less counts as absent and its block is hidden.
    /// </summary>
    const float LeastShownValue = 0.1f;

    public Image? icon, currencyIcon, sliderCardImage;
    public Image[] highlightBackImages = [];
    public Label? itemName, levelText, levelTextByRarityColor, rarityText, itemTypeText, priceText, countCard, expByUpText;
    public Slider? statsSlider;
    public Label? currentStatsSliderText, maxStatsSliderText;
    public Node? damagePanel, armorPanel, upgradeArrow, progressElement, equippedPanel;
    public Label? damageStatsSliderText, currentDamage, additionDamage;
    public Label? armorStatsSliderText, currentArmor, additionArmor;

    public void Init()
    {
        var (item, best) = (CurrentProgressItemModel, maxProgressItemModel);
        ShowIdentity(item);
        ShowProgress(item);
        // Attack and defence write to the same slider and slider texts. If both exceed the
        // threshold, defence is drawn last and its figures remain.
        ShowValue((damagePanel, damageStatsSliderText, currentDamage, additionDamage), item.GetAttack(), item.GetAttackNextLevel(), best.GetAttack());
        ShowValue((armorPanel, armorStatsSliderText, currentArmor, additionArmor), item.GetDefence(), item.GetDefenceNextLevel(), best.GetDefence());
        UpdateCommandButtons();
    }

    public void UpdateCommandButtons()
    {
        var item = CurrentProgressItemModel;
        var isEquipped = PlayerDataManager.IsEquipItem(item);
        // The next three conditions exclude one another, so at most one of equip, unequip and the
        // equipped sign is visible. An equipped weapon gets the sign, since it cannot be taken
        // off.
        equipButton?.Node.SetActive(!readOnly && !isEquipped && !isFullProgress);
        unEquipButton?.Node.SetActive(!readOnly && isEquipped && item.IsRemovable);
        equippedPanel?.SetActive(!readOnly && isEquipped && !item.IsRemovable);
        upgradeButton?.Node.SetActive(!readOnly && item.IsNeedUpgrade());
        // Hidden while the sale question is open, so ShowSellPanel has to call this method after
        // changing the flag.
        sellButton?.Node.SetActive(!readOnly && item.AmountCard > 0 && item.Rarities != Rarities.Legendary && !isActiveSellPanel);
    }

    void ShowIdentity(ProgressItemModel item)
    {
        var color = item.Rarities.ToColor();
        icon?.Node.SetActive(true);
        icon?.Sprite = item.GetSprite(SpriteUsageTypes.Default);
        itemName?.Text = item.GetLocalizeName();
        rarityText?.Text = item.Rarities.ToLocalizedString();
        itemTypeText?.Text = item.WieldingType.ToLocalizedString();
        levelText?.Text = $"{XLocalization.Get(item.IsMaxLevel() ? "max@level" : "level@full")} {item.UpgradeLevel}";
        foreach (var highlight in highlightBackImages)
            (highlight.Color, highlight.IsEnabled) = (color, item.Rarities != Rarities.Common);
        foreach (var label in new[] { levelText, levelTextByRarityColor, rarityText, itemTypeText })
            label?.Color = color;
    }

    void ShowProgress(ProgressItemModel item)
    {
        progressElement?.SetActive(!isFullProgress && !readOnly);
        countCard?.Text = item.CardCountText;
        sliderCardImage?.FillAmount = item.CardProgress;
        upgradeArrow?.SetActive(item.IsNeedUpgrade());
        // Doubled in the text while the bonus is active: 50 reads as +100.
        expByUpText?.Text = $"+{item.AmountExpByNextLevel() * (PlayerDataManager.IsActiveDoubleExpKill() ? 2 : 1)}";
        priceText?.Text = $"{item.AmountGoldByUpgrade()}";
        currencyIcon?.Sprite = ItemDisplay.PriceIcon(currency);
    }

    void ShowValue((Node? Panel, Label? Name, Label? Current, Label? Gain) block, float value, float next, float best)
    {
        var (isShown, isMaxLevel) = (value > LeastShownValue, CurrentProgressItemModel.IsMaxLevel());
        block.Panel?.SetActive(isShown);
        block.Name?.Node.SetActive(isShown);
        block.Gain?.Node.SetActive(isShown && !isMaxLevel && !readOnly);
        // Returning here leaves the shared slider untouched, so an item without defence keeps the
        // attack figures drawn just before.
        if (!isShown) return;

        // The gain is rounded while the figure is truncated: going from 1.26 to 1.34 shows 12 and
        // +1.
        block.Gain?.Text = $"+{(next - value) * 10:F0}";
        block.Current?.Text = $"{ItemDisplay.Tenfold(value)}";
        currentStatsSliderText?.Text = $"{ItemDisplay.Tenfold(value)}";
        maxStatsSliderText?.Text = isMaxLevel ? "" : $" / {ItemDisplay.Tenfold(best)}";
        // The share of the full-level figure: 2 out of 5 fills the slider to 0.4, and the preview
        // itself fills it to 1.
        statsSlider?.Value = value / best;
    }
}
