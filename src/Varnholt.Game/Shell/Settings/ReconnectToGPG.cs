namespace Varnholt.Game.Shell.Settings;

/// <summary>The button that signs in to a platform's game service again; it shows only on that platform.</summary>
public sealed class ReconnectToGPG : Component
{
    public Platform platform;

    public void CheckAuthorization() => SceneSwitcher.SwitchScene(SceneId.MainMenu);

    protected override void WhenStarted() => Node.SetActive(platform == Device.Platform);
}
