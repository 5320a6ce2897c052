namespace Varnholt.Game.Shell.Settings;

/// <summary>Shows the current language's own name.</summary>
public sealed class ShowCurrentLanguage : Component
{
    public Label currentText = null!;

    protected override void WhenEnabled() => currentText.Text = Languages.GetLocalizeCurrentLanguageName();
}
