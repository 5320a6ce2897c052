/*
 * Makes one button under the container for each entry of LanguageMap, in that order, and marks the
 * current language; LocalizeLanguageName needs a name for each entry.
 */
namespace Varnholt.Game.Shell.Settings;

/// <summary>Fills a list with a button for each language.</summary>
public sealed class ShowListLanguage : Component
{
    public Node container = null!;
    public ChangeLanguageButton languageButtonPrefab = null!;

    protected override void WhenStarted()
    {
        foreach (var language in Languages.LanguageMap)
            Stage.Instantiate(languageButtonPrefab, container).Init(language, Languages.LocalizeLanguageName[language], language == Languages.CurrentLanguage);
    }
}
