namespace Varnholt.Game.Shell.Localization;

/// <summary>Applies the language as its scene is created, and logs the choice.</summary>
public sealed class LanguageInitOnAwake : Component
{
    protected override void WhenCreated() => Languages.Init();
}
