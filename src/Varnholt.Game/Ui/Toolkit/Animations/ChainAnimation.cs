namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Plays animations so that each begins when the one before it reaches a given point.</summary>
public sealed class ChainAnimation : LtAnimation
{
    public List<ChainPartSettings> settings = [];
    public bool playOnEnable;

    /// <summary>Whether a part on an inactive node is played at once instead of taking a turn.</summary>
    public bool ignoreDisabled;

    public override float Duration => Timeline().Select(part => part.Offset + part.Animation.Duration).LastOrDefault();

    public override IltAnimation Play()
    {
        IltAnimation? previous = null;
        foreach (var part in settings)
        {
            if (ignoreDisabled && !part.animation.Node.IsActiveSelf) part.animation.Play();
            else previous = previous?.ThenPlayFromKeyPoint(part.animation, part.timeNormalized, part.startPoint) ?? part.animation.Play();
        }
        if (previous is null) DoThen();
        else previous.Then(DoThen);
        return this;
    }

    public override IltAnimation SetPose(float value)
    {
        var time = Duration * value;
        foreach (var (animation, offset) in Timeline())
            animation.SetPose(animation.Duration > 0 ? Scalar.Clamp01((time - offset) / animation.Duration) : time >= offset ? 1 : 0);
        return this;
    }

    protected override void WhenEnabled()
    {
        if (playOnEnable) Play();
    }

    IEnumerable<(LtAnimation Animation, float Offset)> Timeline()
    {
        var (offset, previousLength) = (0f, 0f);
        foreach (var part in settings)
        {
            offset += previousLength * part.timeNormalized;
            previousLength = part.animation.Duration;
            yield return (part.animation, offset);
        }
    }

    /// <param name="startPoint">The pose in which the part waits.</param>
    /// <param name="timeNormalized">How far the part before it must have come.</param>
    public sealed record ChainPartSettings(LtAnimation animation, float startPoint = 0, float timeNormalized = 1);
}
