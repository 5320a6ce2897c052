namespace Varnholt.Game.Shell.Settings;

/// <summary>Writes the game's version into the label on its node.</summary>
public sealed class AppVersionShower : Component
{
    protected override void WhenStarted() => Require<Label>().Text = XLocalization.Get("app@version", "version", App.Version);
}
