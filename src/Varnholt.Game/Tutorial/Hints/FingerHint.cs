namespace Varnholt.Game.Tutorial.Hints;

/// <summary>A finger that shows what to do with an element. It moves in real time.</summary>
public abstract class FingerHint : Component
{
    /// <summary>Set after the hint is made and before it starts.</summary>
    public RectNode? Target { get; set; }

    /// <summary>Where on its target the tip rests, as shares of the target's width and height from its lower left corner.</summary>
    public Vector2 Aim { get; set; } = new(0.5f);

    protected override void WhenStarted()
    {
        if (Target != null) PointAt(AimedAt(Target.WorldRect));
    }

    protected Vector2 AimedAt(Rect target) => target.Min + target.Size * Aim;

    // A task ends when its node is hidden, as the target may be for a while.
    protected override void WhenEnabled() => StartRoutine(Demonstrate().Prepend(Wait.Frame));

    protected abstract IEnumerable<Wait> Demonstrate();

    protected void PointAt(Vector2 place) => Node.Position = new(place, 0);
}
