/*
 * Runs iterators in slices: Start takes the steps up to the first wait, then AfterUpdate and
 * ResumeAtEndOfFrame offer their phase to the listed routines. Ended routines stay listed, but
 * idle, until the sweep at the end of the frame.
 */
namespace Varnholt.Engine.Scenes;

/// <summary>A task that a component spreads over several frames.</summary>
public sealed class Routine
{
    readonly Component _owner;
    readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// The owner's count at the start; if it was 3 and a deactivation makes it 4, the routine stays
    /// ended even when the node is active again.
    /// </summary>
    readonly int _epoch;
    bool _hasEnded;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (_owner, _steps, _epoch) = (owner, steps.GetEnumerator(), owner.RoutineEpoch);

    public bool IsRunning => !_hasEnded && !_owner.IsDestroyed && _owner.Node.IsActive && _owner.RoutineEpoch == _epoch;

    public void Stop() => _hasEnded = true;

    /// <summary>Takes the next step if the routine waits for this phase and its wait is over; with no phase, takes the first.</summary>
    internal void Resume(WaitPhase? phase)
    {
        try
        {
            // With no phase, Current is not read, as it has no defined value before the first
            // MoveNext.
            var isDue = IsRunning && (phase is null || (_steps.Current.Phase == phase && _steps.Current.IsOver));
            if (isDue && !_steps.MoveNext()) Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

sealed class Routines : EngineSystem
{
    readonly List<Routine> _running = [];

    public override SystemOrder Order => SystemOrder.Calls;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(null);
        _running.Add(routine);
        return routine;
    }

    public void ResumeAtEndOfFrame()
    {
        Resume(WaitPhase.EndOfFrame);
        _running.RemoveAll(static routine => !routine.IsRunning);
    }

    protected internal override void AfterUpdate() => Resume(WaitPhase.Update);

    void Resume(WaitPhase phase)
    {
        // The count is taken first, so a routine started by a step in this pass waits for a later
        // one.
        for (int i = 0, count = _running.Count; i < count; i++) _running[i].Resume(phase);
    }
}
