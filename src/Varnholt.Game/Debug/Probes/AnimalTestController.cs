namespace Varnholt.Game.Debug.Probes;

/// <summary>For test scenes: takes each step of root motion as the model's pose, so that it stays in place.</summary>
public sealed class AnimalTestController : Component, IRootMotionListener
{
    Animator? animator;

    public void WhenAnimatorMoved()
    {
        if (animator != null) (Node.Position, Node.Rotation) = (animator.DeltaPosition, animator.DeltaRotation);
    }

    protected override void WhenStarted() => animator = Require<Animator>();
}
