namespace Varnholt.Game.Data.Tutorials;

/// <summary>What can be granted while a tutorial runs.</summary>
public enum TutorialOngoingType { None, AddCurrency }

/// <summary>A grant made while a tutorial runs.</summary>
public sealed class TutorialOngoingProperty
{
    public bool IsUsed { get; set; }
    public TutorialOngoingType OngoingType { get; set; }
    public List<CurrencyProperty> Currencies { get; set; } = [];
}
