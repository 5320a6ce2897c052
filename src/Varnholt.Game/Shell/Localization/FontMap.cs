/*
 * Finds a language's font by exact, case-sensitive match of the name; the first matching pair
 * wins, none gives null.
 */
namespace Varnholt.Game.Shell.Localization;

public sealed record LangFontPair(string lang, Font font);

/// <summary>The body font of each language.</summary>
public sealed class FontMap : Asset
{
    public const string Path = "Localization/FontMap";

    public List<LangFontPair> langfontpairs = [];

    public Font? GetFontByID(string id) => langfontpairs.Find(pair => pair.lang == id)?.font;
}
