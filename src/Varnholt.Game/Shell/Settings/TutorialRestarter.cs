namespace Varnholt.Game.Shell.Settings;

/// <summary>A button handler without effect: lessons are taken again from the training window.</summary>
public sealed class TutorialRestarter : Component
{
    public void RestartTutorila() { }
}
