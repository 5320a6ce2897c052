namespace Varnholt.Game.Data.Rewards;

/// <summary>The range of one currency that a chest's preview shows.</summary>
public sealed class RandomCurrencyData
{
    public int MinValue { get; set; }
    public int MaxValue { get; set; }
    public Currency CurrencyType { get; set; }
}
