namespace Varnholt.Game.Battle.Campaign;

/// <summary>What completing a league pays. The leagues after the story have no profile, and share the story's prize.</summary>
public readonly record struct LeaguePrize(StoryLeagueProfile? League)
{
    public RewardProfile? Fixed => League is null ? Story.StoryModel.RewardProfile : League.StoryLeagueModel.RewardProfile;

    public RandomRewardProfile? Random => League is null ? Story.StoryModel.RandomRewardProfile : League.StoryLeagueModel.RandomRewardProfile;

    static StoryProfile Story => StoryDataManager.GetMainStory();

    public Sprite? Chest(SpriteUsageTypes look) => League is null ? Story.GetSprite(look) : League.GetSprite(look);

    public RewardProfile? Draw() => Fixed ?? Random?.CalculateRewardProfile(1, 1);
}
