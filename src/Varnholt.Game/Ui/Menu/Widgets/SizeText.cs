/*
 * Sets the label's font size once, at creation, from the first entry whose language equals the
 * current one; without a match the size stays.
 */
namespace Varnholt.Game.Ui.Menu.Widgets;

public sealed record ExcludeLanguageSize(Language Languages, int Size);

/// <summary>Gives its label another size in some languages.</summary>
public sealed class SizeText : Component
{
    public List<ExcludeLanguageSize> excludeLanguage = [];

    protected override void WhenCreated()
    {
        if (excludeLanguage.Find(entry => entry.Languages == Languages.GetCurrentLanguage()) is { } entry) Node.Require<Label>().FontSize = entry.Size;
    }
}
