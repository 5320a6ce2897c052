namespace Varnholt.Game.Progression.Extended;

/// <summary>The inbox that the server leaves in a player's data under "playerRewards".</summary>
public sealed class ListRewardPlayFab
{
    public List<RewardPlayFab> Rewards { get; set; } = [];
    public List<GameMessage> GameMessages { get; set; } = [];
}
