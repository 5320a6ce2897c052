namespace Varnholt.Game.Tutorial.Hints;

/// <summary>A finger that swipes from the point that it aims at, by default the middle of its target, to the edge.</summary>
public sealed class JoystickSwipeHint : FingerHint
{
    public const string ResetTrigger = "reset";

    const float SwipeSeconds = 0.5f;

    public float TimeOnSide = 0.5f;
    public Vector2 swipeDirection = Vector2.UnitX;

    protected override IEnumerable<Wait> Demonstrate()
    {
        var animator = GetInChildren<Animator>()!;
        while (Target != null)
        {
            PointAt(AimedAt(Target.WorldRect));
            animator.IsEnabled = false;
            yield return Wait.RealSeconds(TimeOnSide);

            animator.IsEnabled = true;
            animator.SetTrigger(ResetTrigger);
            for (var progress = 0f; progress < 1; progress += Clock.RealDelta / SwipeSeconds)
            {
                PointAt(AimedAt(Target.WorldRect) + swipeDirection * Target.WorldRect.Size * progress / 2);
                yield return Wait.Frame;
            }
            yield return Wait.RealSeconds(TimeOnSide);
        }
    }
}
