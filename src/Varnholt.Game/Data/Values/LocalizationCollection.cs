/*
 * Stores one text per language as a list of pairs and finds a text by scanning for its culture.
 */
namespace Varnholt.Game.Data.Values;

/// <summary>The languages of a <see cref="LocalizationCollection"/>.</summary>
public enum Cultures { Ru, En, De, Fr, It, Sp }

/// <summary>A text and its language.</summary>
public sealed class LocalizationProperty(Cultures culture, string content) : TupleDuoBlueprint<Cultures, string>(culture, content)
{
    public LocalizationProperty() : this(Cultures.Ru, "Empty text") { }
}

/// <summary>One text in several languages.</summary>
public sealed class LocalizationCollection
{
    public string Key { get; set; } = "";
    public List<LocalizationProperty> Localizations { get; private set; } = [];

    /// <summary>
    /// The first entry of a culture wins; a missing one gives an empty text, as does a number
    /// outside the enum passed to the overload below.
    /// </summary>
    public string GetTextByCulture(Cultures culture) => Localizations.Find(entry => entry.First == culture)?.Second ?? "";

    public string GetTextByCulture(int cultureIndex) => GetTextByCulture((Cultures)cultureIndex);

    /// <summary>
    /// Discards the present texts and makes one placeholder for each culture, such as "Empty En
    /// text".
    /// </summary>
    public void InitComponent() =>
        Localizations = [.. Enum.GetValues<Cultures>().Select(culture => new LocalizationProperty(culture, $"Empty {culture} text"))];
}
