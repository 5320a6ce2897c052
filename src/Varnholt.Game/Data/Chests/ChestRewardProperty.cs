namespace Varnholt.Game.Data.Chests;

/// <summary>The player's position in the chain of quest chests.</summary>
public sealed class ChestRewardProperty
{
    public int RewardChainId { get; set; } = -1;
    public int CurrentRewardIndex { get; set; }
}
