using System.Globalization;

namespace Varnholt.Game.Shell.Localization;

/// <summary>Looks texts up by key in the current language. An unknown key comes back unchanged.</summary>
public static class XLocalization
{
    public const string filePath = "Localization/localization";

    static readonly Dictionary<string, string> dictionary = [];
    static readonly HashSet<Node> Registered = [];
    static bool localizationLoaded;
    static string currentLanguage = nameof(Language.English);

    /// <summary>The text column to load; set it before <see cref="language"/>.</summary>
    public static int langIndex { get; set; }

    /// <summary>Setting it reloads the table and the texts on screen.</summary>
    public static string language
    {
        get => currentLanguage;
        set
        {
            localizationLoaded = false;
            Load();
            Registered.RemoveWhere(node => node == null);
            foreach (var node in Registered.ToList()) node.Get<XLocalize>()?.LoadKey();
            currentLanguage = value;
            UiHooks.Translate = Get;
            UiHooks.Culture = value == nameof(Language.Turkish) ? CultureInfo.GetCultureInfo("tr") : CultureInfo.InvariantCulture;
            UiHooks.Retranslate();
        }
    }

    public static string Get(string key) => localizationLoaded && key is not null && dictionary.TryGetValue(key, out var text) ? text : key!;

    /// <summary>The text with a placeholder such as "{[number]}" filled in.</summary>
    public static string Get(string key, string placeholder, object? value) =>
        Get(key).Replace($"{{[{placeholder}]}}", Convert.ToString(value, CultureInfo.InvariantCulture));

    /// <summary>Also remembers the node, to relabel it when the language is set. An empty text shows as its key.</summary>
    public static string Get(Node labelled, string key)
    {
        Registered.Add(labelled);
        return Get(key) is { Length: > 0 } text ? text : key;
    }

    public static void Set(string key, string value)
    {
        Load();
        dictionary[key] = WithLineBreaks(value);
    }

    public static Font? GetCurrentFont(FontMap? fontMap)
    {
        Load();
        return fontMap?.GetFontByID(currentLanguage);
    }

    static void Load()
    {
        if (localizationLoaded) return;

        dictionary.Clear();
        if (Resources.ReadText(filePath) is not { } table)
        {
            Log.Warning($"[Localization] Localization not found: {filePath}");
            return;
        }
        foreach (var line in table.Split('\n').Skip(1)) AddLine(line.Replace("\"", "").Split('\t', '|'));
        localizationLoaded = true;
    }

    static void AddLine(string[] cells)
    {
        if (cells is not [var key, var english, ..]) return;

        var text = cells.ElementAtOrDefault(langIndex + 1) ?? english;
        if (!dictionary.TryAdd(key, WithLineBreaks(text))) Log.Error($"Dictionary already contain key: {key}");
    }

    static string WithLineBreaks(string text) => text.Replace("<NL>", "\n");
}
