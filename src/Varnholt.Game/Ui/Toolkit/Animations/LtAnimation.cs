namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>The chaining that all interface animations share. On its own it is instant: playing jumps to the end.</summary>
public abstract class LtAnimation : Component, IltAnimation
{
    readonly List<KeyPoint> keyPoints = [];
    Action? then;

    public virtual float Duration { get; set; }

    public virtual IltAnimation Play() => JumpToEnd(0);

    public virtual IltAnimation PlayFromPoint(float startPoint) => JumpToEnd(startPoint);

    public virtual IltAnimation SetPose(float value) => this;

    public virtual IltAnimation AndPlay(IltAnimation animation, float start = 0) => animation.SetPose(start).Play();

    public virtual IltAnimation ThenPlay(IltAnimation animation, float start = 0)
    {
        Then(() => animation.Play());
        return animation.SetPose(start);
    }

    public IltAnimation ThenPlayFromKeyPoint(IltAnimation animation, float keyPoint, float start)
    {
        if (start is >= 0 and <= 1) animation.SetPose(start);
        ThenFromKeyPoint(() => animation.Play(), keyPoint);
        return animation;
    }

    public virtual IltAnimation Then(Action? action)
    {
        then += action;
        return this;
    }

    public IltAnimation ThenFromKeyPoint(Action? action, float keyPoint)
    {
        keyPoints.Add(new(keyPoint, action));
        return this;
    }

    public virtual IltAnimation Cancel()
    {
        then = null;
        keyPoints.Clear();
        return this;
    }

    /// <summary>Fires each key point that the value has reached, once. Their actions may change the list.</summary>
    protected virtual void OnAnimationUpdate(float value)
    {
        for (var i = 0; i < keyPoints.Count;)
        {
            var point = keyPoints[i];
            if (point.TimeNormalized > value)
            {
                i++;
                continue;
            }
            keyPoints.RemoveAt(i);
            point.Action?.Invoke();
        }
    }

    /// <summary>Runs the follow-up once; whatever it chains on belongs to the next completion.</summary>
    protected void DoThen()
    {
        var followUp = then;
        then = null;
        followUp?.Invoke();
    }

    LtAnimation JumpToEnd(float startPoint)
    {
        SetPose(startPoint);
        OnAnimationUpdate(1);
        DoThen();
        return this;
    }

    sealed record KeyPoint(float TimeNormalized, Action? Action);
}
