/*
 * Runs components' delayed calls from one list that Schedule appends to and only AfterUpdate
 * removes from; Cancel just marks, so an action may schedule or cancel during the walk.
 */
namespace Varnholt.Engine.Scenes;

/// <summary>The components' delayed and repeating calls.</summary>
sealed class TimedCalls : EngineSystem
{
    readonly List<Call> _calls = [];

    public override SystemOrder Order => SystemOrder.Calls;

    public void Schedule(Component owner, Action action, float delay, float period) =>
        _calls.Add(new(owner, action, period) { Due = Clock.ExactTime + delay });

    /// <summary>Cancels the owner's calls of one action, or all of them.</summary>
    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in _calls)
        {
            if (call.Matches(owner, action)) call.IsOver = true;
        }
    }

    protected internal override void AfterUpdate()
    {
        // The count is taken first, so a call that an action schedules waits for the next walk,
        // even with no delay.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (call.IsOver || call.Owner.IsDestroyed || call.Due > Clock.ExactTime) continue;

            call.IsOver = call.Period <= 0;
            // Counts from the due time, so lateness does not add up: due 1.0, period 0.5, run at
            // 1.02 gives 1.5. Missed repeats are not made up: due 1.0, period 0.1, run at 1.35
            // gives just past 1.35.
            call.Due = Math.Max(call.Due + call.Period, Math.BitIncrement(Clock.ExactTime));
            Log.Guard(call.Action);
        }
        _calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    sealed record Call(Component Owner, Action Action, float Period)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(Component owner, Action? action) => !IsOver && Owner == owner && (action is null || Action == action);
    }
}
