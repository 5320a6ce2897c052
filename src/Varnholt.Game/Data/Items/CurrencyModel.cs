namespace Varnholt.Game.Data.Items;

/// <summary>Says which currency a profile pictures.</summary>
public sealed class CurrencyModel
{
    public Currency CurrencyType { get; set; }
}
