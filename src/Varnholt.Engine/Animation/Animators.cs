namespace Varnholt.Engine.Animation;

/// <summary>Updates the running animators, each at the time that it asks for.</summary>
sealed class Animators : EngineSystem
{
    public override SystemOrder Order => SystemOrder.Animation;
    public List<Animator> Running { get; } = [];

    protected internal override void BeforeStep() => Advance(AnimatorUpdate.Step, Clock.Delta);

    protected internal override void AfterUpdate()
    {
        Advance(AnimatorUpdate.Frame, Clock.Delta);
        Advance(AnimatorUpdate.RealTimeFrame, Clock.RealDelta);
    }

    /// <summary>
    /// A frame can end before the step that would first update an animator: one that is shorter than a step, or that the game is held
    /// still in. Its body is posed all the same, so that nothing is drawn in the rig's pose.
    /// </summary>
    protected internal override void EndFrame()
    {
        foreach (var animator in Running)
        {
            if (!animator.HasRun)
                Log.Guard(animator, static each => each.Pose());
        }
    }

    void Advance(AnimatorUpdate mode, float seconds)
    {
        // Behaviours may switch animators on and off, so the list is not enumerated.
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].UpdateMode == mode)
                Log.Guard((Animator: Running[i], Seconds: seconds), static each => each.Animator.Advance(each.Seconds));
        }
    }
}
