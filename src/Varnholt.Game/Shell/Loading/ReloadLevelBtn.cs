namespace Varnholt.Game.Shell.Loading;

/// <summary>Makes its button lead to the main menu.</summary>
public sealed class ReloadLevelBtn : Component
{
    protected override void WhenStarted() => Require<Button>().Clicked.Add(() => SceneSwitcher.SwitchScene(SceneId.MainMenu));
}
