namespace Varnholt.Game.Progression.Offers;

/// <summary>The starter and expert bundles. Each one's chest is rolled once in a run, so the chest shown is the chest granted.</summary>
public static class NewOffersDataManager
{
    public const int OFFER_BUNDLES_DURATION_24H = 86400;
    public const int OFFER_STARTER_GEMS = 50;
    public const int OFFER_STARTER_STATS = 10;
    public const int OFFER_STARTER_CHEST_ID = 407;
    public const int OFFER_EXPERT_GEMS = 500;
    public const int OFFER_EXPERT_STATS = 30;
    public const int OFFER_EXPERT_CHEST_ID = 410;

    static RewardProfile? _starterChestRewardProfile;
    static RewardProfile? _expertChestRewardProfile;

    public static RewardProfile StarterChestRewardProfile => _starterChestRewardProfile ??= Roll(OFFER_STARTER_CHEST_ID);

    public static RewardProfile ExpertChestRewardProfile => _expertChestRewardProfile ??= Roll(OFFER_EXPERT_CHEST_ID);

    static RewardProfile Roll(int chestId) => EntityProfilesDb.Require<RandomRewardProfile>(chestId)
        .CalculateRewardProfile(1, StoryDataManager.GetClampLeagueStory(PlayerDataManager.GetCurrentLeagueIndex() + 1));
}
