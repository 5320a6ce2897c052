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
