namespace Varnholt.Game.Online;

/// <summary>The connection's timed calls, on scaled game time.</summary>
public sealed class InvokeQueue : Component
{
    readonly List<InvokeParams> _entries = [];
    readonly List<InvokeParams> _pass = [];

    public void Invoke(Action call, float delay) => InvokeRepeating(call, delay, 0);

    public void InvokeRepeating(Action call, float delay, float repeatTime)
    {
        _entries.Add(new InvokeParams(call, Clock.Time + delay, Math.Max(repeatTime, 0)));
        RunDue();
    }

    public void CancelInvoke(Action call)
    {
        if (_entries.Find(entry => entry.Call == call) is { } found)
            _entries.Remove(found);
    }

    public bool IsInvoking(Action call) => _entries.Exists(entry => entry.Call == call);

    protected override void EachFrame() => RunDue();

    // An entry is put away before it runs and passes never nest, so an action may queue itself again and nothing runs twice.
    void RunDue()
    {
        if (_pass.Count > 0)
            return;

        _pass.AddRange(_entries);
        foreach (var entry in _pass)
        {
            if (entry.CallTime >= Clock.Time || !_entries.Contains(entry))
                continue;

            if (entry.Repeating)
                entry.CallTime += entry.RepeatTime;
            else
                _entries.Remove(entry);
            Log.Guard(entry.Call);
        }

        _pass.Clear();
    }

    sealed class InvokeParams(Action call, float callTime, float repeatTime)
    {
        public Action Call => call;
        public float CallTime { get; set; } = callTime;
        public float RepeatTime => repeatTime;
        public bool Repeating => RepeatTime > 0;
    }
}
