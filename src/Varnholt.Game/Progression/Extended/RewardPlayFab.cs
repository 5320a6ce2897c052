namespace Varnholt.Game.Progression.Extended;

/// <summary>A reward from the inbox or for a place on a leaderboard.</summary>
public sealed class RewardPlayFab
{
    [NonSerialized] RewardProfile? _rewardProfile;

    public int Id { get; set; } = -1;

    /// <summary>The place to show, counted from 1.</summary>
    public int CustomPlace { get; set; } = -1;

    public int LeaderBoardIndex { get; set; }
    public string? LeaderBoardName { get; set; }

    /// <summary>The record's own copy of the catalogue's bundle, which the display may change.</summary>
    public RewardProfile? RewardProfile => _rewardProfile ??= EntityProfilesDb.GetProfile<RewardProfile>(Id)?.Copy();
}
