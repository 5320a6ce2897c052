namespace Varnholt.Game.Data.Rewards;

/// <summary>One weighted outcome of a roll table; each of its groups pays one amount.</summary>
public sealed class RandomRewardElement
{
    public int Weight { get; set; }
    public List<RandomCurrencyGroup> RandomCurrencyGroups { get; set; } = [];
}

/// <summary>A weighted choice between amounts of currency.</summary>
public sealed class RandomCurrencyGroup
{
    public List<RandomCurrencyProperty> RandomCurrencyProperties { get; set; } = [];

    public CurrencyProperty CalculateCurrencyProperty() =>
        RandomCurrencyProperties.PickWeighted(entry => entry.Weight)?.CurrencyProperty ?? new CurrencyProperty(Currency.Gold, 0);
}

/// <summary>An amount of currency and its weight.</summary>
public sealed class RandomCurrencyProperty
{
    public int Weight { get; set; }
    public CurrencyProperty CurrencyProperty { get; set; } = new();
}
