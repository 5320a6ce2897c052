namespace Varnholt.Game.Shell.Localization;

/// <summary>Puts the current language's font on the scene's body texts. Headings and bold texts keep their own face.</summary>
public sealed class FontsManager : Component
{
    public FontMap fontMap = null!;
    public List<Label> ignoredTexts = [];
    public List<string> ignoredNames = [];

    protected override void WhenStarted()
    {
        if (XLocalization.GetCurrentFont(fontMap) is not { } font)
        {
            Log.Error($"Font for current language not found. Current language is {XLocalization.language}");
            return;
        }
        foreach (var label in Stage.FindAll<Label>(includeInactive: true).Where(FollowsLanguage)) label.Font = font;
    }

    bool FollowsLanguage(Label label) =>
        !ignoredTexts.Contains(label) && !ignoredNames.Contains(label.Node.Name) && fontMap.langfontpairs.Exists(pair => pair.font == label.Font);
}
