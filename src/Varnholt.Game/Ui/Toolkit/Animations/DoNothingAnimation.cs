namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>A pause in a chain.</summary>
public sealed class DoNothingAnimation : TweenedAnimation
{
    protected override bool DropsLinks => true;

    protected override void ShowPose(float time) { }
}
