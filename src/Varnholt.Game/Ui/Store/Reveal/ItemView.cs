/*
 * Fills a card front once per Init call. The amount won comes from the reward, while level,
 * picture and progress come from the inventory's own item if there is one.
 */
using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Inventory.Figures;

namespace Varnholt.Game.Ui.Store.Reveal;

/// <summary>The front of a card that gives item cards, with the player's progress towards the item's next level.</summary>
public sealed class ItemView : Component
{
    public Image? backImage;
    public Label? levelText;
    public Image icon = null!;
    public Label? rewardAmountText;
    public ItemExpPanel? itemExpPanel;

    public void Init(ProgressItemModel? reward)
    {
        icon.SetShown(reward is { BaseProfileId: > 0 });
        // Null or an id of 0 or less hides the icon and clears the back; the labels keep their
        // text.
        if (reward is not { BaseProfileId: > 0 })
        {
            backImage?.Sprite = null;
            return;
        }

        var shown = PlayerDataManager.GetInventoryItemById(reward.BaseProfileId) ?? reward;
        // The reward is granted before it is revealed, so a first gain equals the whole stock: 5
        // cards won and 5 owned at the same level is new, 5 won and 12 owned is not.
        var isNew = shown.AmountCard == reward.AmountCard && shown.UpgradeLevel == reward.UpgradeLevel;
        backImage?.Sprite = SpriteRaritiesItemsAsset.GetSpriteByTypeStatic(shown.Rarities);
        levelText?.Text = $"{XLocalization.Get("level@short")} {shown.UpgradeLevel}";
        icon.Sprite = shown.GetSprite(SpriteUsageTypes.Default);
        rewardAmountText?.Text = $"x{reward.AmountCard}";
        itemExpPanel?.Show(shown.AmountCard, shown.MaximumCard(), isNew, shown.IsMaxLevel());
    }
}
