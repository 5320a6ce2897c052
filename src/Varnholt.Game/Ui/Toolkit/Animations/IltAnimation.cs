namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>An animation over the normalised time from 0 to 1, onto which others can be chained.</summary>
public interface IltAnimation
{
    float Duration { get; }

    IltAnimation Play();

    IltAnimation PlayFromPoint(float startPoint);

    IltAnimation SetPose(float value);

    /// <summary>Plays another alongside, and returns that one.</summary>
    IltAnimation AndPlay(IltAnimation animation, float start = 0);

    /// <summary>Poses another now, plays it when this one ends, and returns that one.</summary>
    IltAnimation ThenPlay(IltAnimation animation, float start = 0);

    /// <summary>Plays another when this one reaches a point, and returns that one. A start outside 0 to 1 leaves its pose alone until then.</summary>
    IltAnimation ThenPlayFromKeyPoint(IltAnimation animation, float keyPoint, float start);

    IltAnimation Then(Action? action);

    IltAnimation ThenFromKeyPoint(Action? action, float keyPoint);

    /// <summary>Forgets what was chained on; the motion itself runs on.</summary>
    IltAnimation Cancel();
}

/// <summary>An animation that can also run from its end to its start.</summary>
public interface IPlayReverseAnimation
{
    IltAnimation PlayBack();
}
