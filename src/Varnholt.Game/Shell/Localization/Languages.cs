/*
 * Decides which language the texts use and hands it to XLocalization. The name is kept in
 * Preferences; PreloadLanguageOnly replaces an unsupported one with the system language, then sets
 * the column and the name once, guarded by IsInitialized. ChangeLanguage only stores a new name
 * and lowers that guard, so the texts stay as they are until Init or PreloadLanguageOnly runs
 * again. Names are those of the Language enum, such as "Spanish", not codes.
 */
using System.Globalization;
using Varnholt.Game.Shell.Settings;

namespace Varnholt.Game.Shell.Localization;

/// <summary>The supported languages, in the order of the table's text columns.</summary>
public enum Language { English, Russian, Spanish, Chinese, Portuguese, French, German, Italian, Indonesian, Thai, Turkish }

/// <summary>The player's choice of language, which falls back to the device's.</summary>
public static class Languages
{
    const string KeyCurrentLanguage = "currentLanguageVarnholt";

    /// <summary>
    /// Declared above the dictionaries because static initializers run in textual order and theirs
    /// read it. Code names the text folder, while Iso is matched with the device culture; they
    /// differ for Chinese (cn, zh) and Indonesian (in, id).
    /// </summary>
    static readonly (Language Language, string Code, string Iso, string NativeName)[] Known =
    [
        (Language.English, "en", "en", "English"),
        (Language.Russian, "ru", "ru", "Русский"),
        (Language.Spanish, "es", "es", "Español"),
        (Language.Chinese, "cn", "zh", "语言中文"),
        (Language.Portuguese, "pt", "pt", "Português"),
        (Language.French, "fr", "fr", "Français"),
        (Language.German, "de", "de", "Deutsch"),
        (Language.Italian, "it", "it", "Italiano"),
        (Language.Indonesian, "in", "id", "Bahasa Indonesia"),
        (Language.Thai, "th", "th", "ไทย"),
        (Language.Turkish, "tr", "tr", "Türkçe"),
    ];

    public static event Action? OnAppLanguageChanged;

    public static IReadOnlyList<string> LanguageMap { get; } = Enum.GetNames<Language>();
    public static IReadOnlyDictionary<string, Language> MapLanguage { get; } = Known.ToDictionary(k => k.Language.ToString(), k => k.Language);
    public static IReadOnlyDictionary<Language, string> MapLanguageCode { get; } = Known.ToDictionary(k => k.Language, k => k.Code);

    /// <summary>Each language's name in that language.</summary>
    public static IReadOnlyDictionary<string, string> LocalizeLanguageName { get; } = Known.ToDictionary(k => k.Language.ToString(), k => k.NativeName);

    public static bool IsInitialized { get; private set; }

    public static string CurrentLanguage
    {
        get => Preferences.GetString(KeyCurrentLanguage, "none");
        set
        {
            Preferences.SetString(KeyCurrentLanguage, value);
            Preferences.Save();
        }
    }

    public static void Init()
    {
        if (IsInitialized) return;

        Log.Info($"[Languages] SYSTEM LANGUAGE: {DeviceLanguage}");
        PreloadLanguageOnly();
        Log.Info($"[Languages] Language set to: {XLocalization.language}");
    }

    /// <summary>Applies the chosen language, once until it is changed.</summary>
    public static void PreloadLanguageOnly()
    {
        if (IsInitialized) return;

        IsInitialized = true;
        // The default "none" is no supported name, so a first run stores the system language here.
        if (!CheckLanguage(CurrentLanguage)) CurrentLanguage = GetSystemLanguage();
        // The column must be set first, since assigning the name reloads the table with it:
        // Spanish is 2, which reads cell 3, as cell 0 is the key.
        XLocalization.langIndex = (int)GetCurrentLanguage();
        XLocalization.language = CurrentLanguage;
    }

    /// <summary>Stores the choice; the next <see cref="Init"/> applies it.</summary>
    public static void ChangeLanguage(string newLanguage)
    {
        if (!CheckLanguage(newLanguage)) return;

        // Lowered before the event, so that a handler which calls Init applies the new name.
        IsInitialized = false;
        CurrentLanguage = newLanguage;
        OnAppLanguageChanged?.Invoke();
    }

    public static bool CheckLanguage(string name) => MapLanguage.ContainsKey(name);

    public static string GetSystemLanguage() =>
        AppInfo.Instance.DefaultLanguage.ToString() is var built && CheckLanguage(built) ? built : DeviceLanguage.ToString();

    public static Language GetCurrentLanguage() => MapLanguage.GetValueOrDefault(CurrentLanguage, Language.English);

    public static string GetCurrentLanguageCode() => MapLanguageCode[GetCurrentLanguage()];

    public static string GetLocalizeCurrentLanguageName() =>
        LocalizeLanguageName[CheckLanguage(CurrentLanguage) ? CurrentLanguage : GetSystemLanguage()];

    /// <summary>
    /// An unlisted culture makes Find return a default tuple, whose Language is 0, English.
    /// </summary>
    static Language DeviceLanguage => Array.Find(Known, known => known.Iso == CultureInfo.CurrentUICulture.TwoLetterISOLanguageName).Language;
}
