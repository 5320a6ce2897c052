namespace Varnholt.Game.Data.Rewards;

/// <summary>The reward for a range of leaderboard places; a last place of -1 marks a single place.</summary>
public sealed class RatingRewardProperty(int rewardId, int from, int to) : TupleTrioBlueprint<int, int, int>(rewardId, from, to)
{
    public RatingRewardProperty() : this(-1, 1, -1) { }

    public int RewardId { get => Index; set => Index = value; }
    public int FromPosition { get => First; set => First = value; }
    public int ToPosition { get => Second; set => Second = value; }

    [field: NonSerialized]
    public RewardProfile? RewardProfile
    {
        get => field ?? EntityProfilesDb.GetProfile<RewardProfile>(RewardId);
        set => (field, RewardId) = (value, value?.Id ?? -1);
    }

    public bool Covers(int position) => position >= FromPosition && position <= (ToPosition == -1 ? FromPosition : ToPosition);
}
