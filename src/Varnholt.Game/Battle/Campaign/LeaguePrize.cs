namespace Varnholt.Game.Battle.Campaign;

/// <summary>What completing a league pays. The leagues after the story have no profile, and share the story's prize.</summary>
public readonly record struct LeaguePrize(StoryLeagueProfile? League)
{
    public static LeaguePrize OfLastStoryWin => new(StoryDataManager.GetLeagueByProgress(PlayerDataManager.GetCurrentProgressStory() - 1));

    public RewardProfile? Fixed => League is null ? Story.StoryModel.RewardProfile : League.StoryLeagueModel.RewardProfile;

    public RandomRewardProfile? Random => League is null ? Story.StoryModel.RandomRewardProfile : League.StoryLeagueModel.RandomRewardProfile;

    static StoryProfile Story => StoryDataManager.GetMainStory()!;

    public Sprite? Chest(SpriteUsageTypes look) => League is null ? Story.GetSprite(look) : League.GetSprite(look);

    /// <summary>Pays the prize, saves, and returns what it held.</summary>
    public RewardProfile? Grant()
    {
        var reward = Fixed ?? Random?.CalculateRewardProfile(1, 1);
        PlayerDataManagerExtended.ApplyRewardProfile(reward);
        return reward;
    }
}
