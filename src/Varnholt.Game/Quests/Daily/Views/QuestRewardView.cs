/*
 * Displays a quest's reward as two items placed under one container, the prize and then the quest
 * points. ShowReward reads the amounts from BaseLevelUp and picks the item's method by reward
 * type; those methods all end in the item's private Show. Nothing is granted here.
 */
namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>What a quest pays: its gold, gems or cards, and its quest points.</summary>
public sealed class QuestRewardView : Component
{
    public QuestRewardItemView itemViewPrefab = null!;
    public Node rewardContainer = null!;

    /// <summary>Shows nothing for no quest.</summary>
    public void ShowReward(Quest? quest)
    {
        // Cleared before the null check, so a card that loses its quest drops the old reward and
        // repeated calls do not pile up items.
        ClearReward();
        if (quest is null) return;

        var (prize, amount) = (NewItem(), BaseLevelUp.GetValueQuestReward(quest.QuestRewardType, quest.Difficulty));
        if (quest.QuestRewardType == QuestRewardType.Gold) prize.ShowCurrency(Currency.Gold, amount);
        else if (quest.QuestRewardType == QuestRewardType.Gems) prize.ShowCurrency(Currency.Gems, amount);
        else prize.ShowRewardCard(amount, quest.QuestRewardType);
        NewItem().ShowChestRewardPoints(BaseLevelUp.GetPointsByQuest(quest.Difficulty));
    }

    void ClearReward() => rewardContainer.DestroyChildren();

    QuestRewardItemView NewItem() => Stage.Instantiate(itemViewPrefab, rewardContainer);
}

/// <summary>A picture and an amount in a quest's reward.</summary>
public sealed class QuestRewardItemView : Component
{
    public Image rewardImage = null!;
    public Label rewardAmountText = null!;
    public Color rewardPointsTextColor = Color.White;

    /// <summary>
    /// A currency without a profile gives a null picture, but the amount is still written.
    /// </summary>
    public void ShowCurrency(Currency currency, int amount) => Show(PlayerDataManager.GetCurrencyProfile(currency)?.GetSprite(SpriteUsageTypes.StoreUI), amount);

    /// <summary>
    /// The distance from CommonCards becomes the rarity: CommonCards gives 0, the next value 1.
    /// Both enums must therefore keep the same order.
    /// </summary>
    public void ShowRewardCard(int amount, QuestRewardType type) => Show(((Rarities)(type - QuestRewardType.CommonCards)).GetCardsIcon(), amount);

    public void ShowChestRewardPoints(int amount)
    {
        ShowCurrency(Currency.QuestPoints, amount);
        rewardAmountText.Color = rewardPointsTextColor;
    }

    void Show(Sprite? picture, int amount) => (rewardImage.Sprite, rewardAmountText.Text) = (picture, $"{amount}");
}
