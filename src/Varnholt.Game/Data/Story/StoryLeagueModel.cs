namespace Varnholt.Game.Data.Story;

/// <summary>A league's fights and the reward for finishing it.</summary>
public sealed class StoryLeagueModel
{
    public List<int> StoryFightProfilesIds { get; set; } = [];
    public int RewardProfilesId { get; set; }

    /// <summary>Rolled when there is no fixed reward.</summary>
    public int RandomRewardProfileId { get; set; }

    ResourceRef<Node> cutSceneEnd;

    public Node? CutSceneEnd { get => cutSceneEnd; set => cutSceneEnd = value; }
    public RewardProfile? RewardProfile => EntityProfilesDb.GetProfile<RewardProfile>(RewardProfilesId);
    public RandomRewardProfile? RandomRewardProfile => EntityProfilesDb.GetProfile<RandomRewardProfile>(RandomRewardProfileId);
    public List<StoryFightProfile> StoryFightProfiles => StoryModel.Listed<StoryFightProfile>(StoryFightProfilesIds);
}
