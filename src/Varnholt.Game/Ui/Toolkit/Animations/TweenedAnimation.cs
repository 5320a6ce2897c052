namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>An animation that a tween drives; a subclass only says what each moment looks like.</summary>
public abstract class TweenedAnimation : LtAnimation
{
    public float duration = 1;
    public bool ignoreTimeScale;
    public bool playOnEnable;

    /// <summary>Below 1 means for ever.</summary>
    public int loopCount = 1;

    Tween? currentAnimation;

    public override float Duration { get => duration; set => duration = value; }

    protected bool IsPlaying => currentAnimation is { IsRunning: true };

    /// <summary>Whether playing and disabling forget what was chained on, so that links must be attached after <see cref="Play"/>.</summary>
    protected virtual bool DropsLinks => false;

    public override IltAnimation Play()
    {
        Start(0, 1, Duration);
        return this;
    }

    public override IltAnimation SetPose(float value)
    {
        OnAnimationUpdate(value);
        return this;
    }

    protected abstract void ShowPose(float time);

    protected sealed override void OnAnimationUpdate(float value)
    {
        base.OnAnimationUpdate(value);
        ShowPose(value);
    }

    protected Tween Start(float from, float to, float seconds)
    {
        Halt();
        BeforePlaying();
        return currentAnimation = Tween.Value(Node, from, to, seconds, OnAnimationUpdate).InRealTime(ignoreTimeScale).Looped(loopCount).OnComplete(Complete);
    }

    protected virtual void BeforePlaying() { }

    protected virtual void Complete() => DoThen();

    protected virtual void Halt()
    {
        if (DropsLinks) Cancel();
        currentAnimation?.Stop();
    }

    protected override void WhenEnabled()
    {
        if (playOnEnable) Play();
    }

    protected override void WhenDisabled() => Halt();
}
