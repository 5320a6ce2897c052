namespace Varnholt.Game.Data.Values;

/// <summary>An amount of one currency.</summary>
public sealed class CurrencyProperty(Currency currency, int count)
{
    public CurrencyProperty() : this(Currency.None, 0) { }

    [SavedAs("first")] public Currency Type { get; set; } = currency;

    /// <summary>The amount as saves before data version 2 kept it.</summary>
    [SavedAs("second")] public int OldAmount { get; }

    public int Amount { get; set; } = count;

    public Currency First => Type;
    public int Second => Amount;
}

/// <summary>A list of amounts in which the first entry of each currency counts.</summary>
static class CurrencyList
{
    public static CurrencyProperty? Entry(this List<CurrencyProperty> list, Currency type) => list.Find(entry => entry.Type == type);

    public static CurrencyProperty EnsureEntry(this List<CurrencyProperty> list, Currency type) =>
        list.FindOrAdd(entry => entry.Type == type, () => new CurrencyProperty(type, 0));
}
