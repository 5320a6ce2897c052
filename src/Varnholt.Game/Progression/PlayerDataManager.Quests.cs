/*
 * Serves the account's quest data, makes quest rewards and reads the chest chain that quest points
 * open. GetRandomRewardType picks a kind that the player's league can supply, and
 * GenerateRewardByQuest turns it and a difficulty into a reward that also carries quest points.
 * The chest methods follow the account's RewardChainId and CurrentRewardIndex to the current step,
 * whose point cost is compared with the QuestPoints currency.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    /// <summary>
    /// A quest entry with this ProfileId is a free slot: it stays in the list, but
    /// CountCurrentQuest leaves it out.
    /// </summary>
    const int EmptyQuestSlot = -1;

    public static bool IsQuestsUnlockedByLevel() => GetCurrentLevel() >= EntityProfilesDb.GameSettings.QuestsLevelRequirement;

    public static List<QuestDataProperty> GetQuestDataProperties() => Account.QuestDataProperties;

    public static int CountCurrentQuest() => Account.QuestDataProperties.Count(quest => quest.ProfileId != EmptyQuestSlot);

    public static int GetQuestPoolSize() => GetCurrentLeagueIndex() switch { 0 => 1, 1 => 2, _ => 3 };

    public static DateTime GetNextQuestTime() => Account.NextQuestTime;

    public static void SetNextQuestTime(DateTime time) => Account.NextQuestTime = time;

    public static DateTime GetNextQuestFreeChangeTime() => Account.NextFreeChangeQuestTime;

    public static void SetNextQuestFreeChangeTime(DateTime time) => Account.NextFreeChangeQuestTime = time;

    /// <summary>
    /// Reading ServerTime before the clock is installed throws, hence the guard. The result is not
    /// clamped, so it turns negative once the moment has passed.
    /// </summary>
    public static float GetSecondToNextQuest() => GetServerTime == null ? 0 : (float)SecondsUntil(Account.NextQuestTime);

    public static int GetAmountOfCompletedQuests() => Account.NumberOfCompletedQuests;

    public static void SetAmountOfCompletedQuests(int amount) => Account.NumberOfCompletedQuests = amount;

    public static QuestRewardType GetRandomRewardType() =>
        Rng.Pick<QuestRewardType>([QuestRewardType.Gold, QuestRewardType.Gems, .. CardRewardsInLeague(Rarities.Epic)]);

    /// <summary>Builds a quest's reward without granting it.</summary>
    public static RewardProfile GenerateRewardByQuest(QuestRewardType questRewardType, QuestDifficulty questDifficulty)
    {
        var amount = BaseLevelUp.GetValueQuestReward(questRewardType, questDifficulty);
        var empty = new RewardProfile().WithPicturesOf(ChestIds.Plainest);
        var reward = questRewardType switch
        {
            QuestRewardType.Gold => empty.With(Currency.Gold, amount),
            QuestRewardType.Gems => empty.With(Currency.Gems, amount),
            _ => empty.WithCards(Rng.Pick(LeagueCardPool().GetPoolByRarity(RarityOf(questRewardType))), amount),
        };
        return reward.With(Currency.QuestPoints, BaseLevelUp.GetPointsByQuest(questDifficulty));
    }

    public static ChestRewardProperty GetChestRewardProperty() => Account.ChestRewardProperty;

    public static ChestOrderProfile? GetCurrentChestOrderProfile() =>
        EntityProfilesDb.GetProfile<ChestOrderProfile>(Account.ChestRewardProperty.RewardChainId);

    public static ChestProperty? GetCurrentChestOrderProperty() =>
        GetCurrentChestOrderProfile()?.Model.RewardProperty[Account.ChestRewardProperty.CurrentRewardIndex];

    public static RandomRewardProfile? GetCurrentChestReward() =>
        GetCurrentChestOrderProperty() is { } step ? GetOpeningRewardById(step.RewardId) : null;

    public static int GetChestRewardRequiredPoints() => GetCurrentChestOrderProperty()?.PointCost ?? 0;

    public static int GetChestRewardPoints() => GetCurrency(Currency.QuestPoints);

    /// <summary>
    /// Compares only; collecting and spending the points is up to the caller.
    /// </summary>
    public static bool CanCollectChestReward() => GetChestRewardPoints() >= GetChestRewardRequiredPoints();

    /// <summary>The card rewards, up to a rarity, for which the player's league has an item.</summary>
    static List<QuestRewardType> CardRewardsInLeague(Rarities highest)
    {
        var pool = LeagueCardPool();
        List<QuestRewardType> kinds =
            [QuestRewardType.CommonCards, QuestRewardType.UncommonCards, QuestRewardType.RareCards, QuestRewardType.EpicCards];
        return kinds.FindAll(kind => RarityOf(kind) <= highest && pool.GetPoolByRarity(RarityOf(kind)).Count > 0);
    }

    /// <summary>
    /// Works by distance from CommonCards, which itself becomes rarity value 0. The card kinds must
    /// therefore stay in the same order as Rarities, and Gold or Gems must not be passed in.
    /// </summary>
    static Rarities RarityOf(QuestRewardType cardReward) => (Rarities)(cardReward - QuestRewardType.CommonCards);
}
