using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Inventory.Figures;

namespace Varnholt.Game.Ui.Store.Reveal;

/// <summary>The front of a card that gives item cards, with the player's progress towards the item's next level.</summary>
public sealed class ItemView : Component
{
    public Image? backImage;
    public Label? levelText;
    public Label? nameText;
    public Image icon = null!;
    public Label? rewardAmountText;
    public ItemExpPanel? itemExpPanel;

    ProgressItemModel _shown = null!;
    int _gained;
    bool _isNew;

    public void Init(ProgressItemModel? reward)
    {
        icon.SetShown(reward is { BaseProfileId: > 0 });
        if (reward is not { BaseProfileId: > 0 })
        {
            backImage?.Sprite = null;
            return;
        }

        _shown = PlayerDataManager.GetInventoryItemById(reward.BaseProfileId) ?? reward;
        _gained = reward.AmountCard;
        _isNew = _shown.AmountCard == reward.AmountCard && _shown.UpgradeLevel == reward.UpgradeLevel;
        backImage?.Sprite = SpriteRaritiesItemsAsset.GetSpriteByTypeStatic(_shown.Rarities);
        levelText?.Text = $"{XLocalization.Get("level@short")} {_shown.UpgradeLevel}";
        nameText?.Text = _shown.GetLocalizeName();
        icon.Sprite = _shown.GetSprite(SpriteUsageTypes.Default);
        rewardAmountText?.Text = $"x{_gained}";
        ShowCards(_shown.AmountCard);
    }

    /// <summary>Runs the bar up from where it stood before the reward.</summary>
    public void CountUp(float seconds)
    {
        var before = Math.Max(_shown.AmountCard - _gained, 0);
        ShowCards(before);
        Tween.Value(Node, before, _shown.AmountCard, seconds, cards => ShowCards((int)cards)).Eased(Ease.InOutSine).InRealTime();
    }

    void ShowCards(int count) => itemExpPanel?.Show(count, _shown.MaximumCard(), _isNew, _shown.IsMaxLevel());
}
