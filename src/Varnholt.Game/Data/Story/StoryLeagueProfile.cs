namespace Varnholt.Game.Data.Story;

/// <summary>One league of the story.</summary>
public sealed class StoryLeagueProfile : EntityProfileInGame
{
    public StoryLeagueModel StoryLeagueModel { get; private set; } = new();

    // Filled only on the leagues that the road map builds for itself.
    [field: NonSerialized] public List<RandomRewardProfile> ChestRandomRewardProfiles { get; set; } = [];
    [field: NonSerialized] public List<ProgressItemModel> AvailableItems { get; set; } = [];
    [field: NonSerialized] public Color CurrentColor { get; set; } = Color.White;

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        StoryLeagueModel = new();
    }
}
