namespace Varnholt.Game.Shell.Settings;

/// <summary>Hides its node in all but some languages.</summary>
public sealed class ShowObjOnLang : Component
{
    public AppInfo.LANGUAGE[] _langs = [];

    protected override void WhenStarted() => Node.SetActive(_langs.Any(language => language.ToString() == XLocalization.language));
}
