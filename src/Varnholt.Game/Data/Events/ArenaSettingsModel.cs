namespace Varnholt.Game.Data.Events;

/// <summary>An arena's leaderboard and the rewards for its places.</summary>
public sealed class ArenaSettingsModel
{
    public List<RatingRewardProperty> RatingRewardProperties { get; set; } = [];
    public string LeaderBoardName { get; set; } = "";

    /// <summary>Positions count from 1.</summary>
    public RewardProfile? GetRewardProfileByPosition(int position) => RatingRewardProperties.Find(row => row.Covers(position))?.RewardProfile;
}
