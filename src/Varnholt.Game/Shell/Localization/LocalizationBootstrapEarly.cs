namespace Varnholt.Game.Shell.Localization;

/// <summary>Applies the language before any label of the scene is shown.</summary>
public sealed class LocalizationBootstrapEarly : Component
{
    protected override void WhenCreated() => Languages.PreloadLanguageOnly();
}
