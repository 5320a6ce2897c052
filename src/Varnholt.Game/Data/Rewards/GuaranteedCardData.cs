namespace Varnholt.Game.Data.Rewards;

/// <summary>The cards of one rarity that a chest's preview promises.</summary>
public sealed class GuaranteedCardData
{
    public int Amount { get; set; }
    public Rarities Rarities { get; set; }
}
