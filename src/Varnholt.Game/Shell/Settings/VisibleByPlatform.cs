namespace Varnholt.Game.Shell.Settings;

/// <summary>Hides its node on all but some platforms.</summary>
public sealed class VisibleByPlatform : Component
{
    public Platform[] platforms = [];

    protected override void WhenStarted() => Node.SetActive(platforms.Contains(Device.Platform));
}
