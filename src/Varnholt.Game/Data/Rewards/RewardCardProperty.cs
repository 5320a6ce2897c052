namespace Varnholt.Game.Data.Rewards;

/// <summary>A number of cards of one item.</summary>
public sealed class RewardCardProperty
{
    public int BaseProfileId { get; set; }
    public int Amount { get; set; }
}
