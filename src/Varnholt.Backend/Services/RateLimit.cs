namespace Varnholt.Backend.Services;

/// <summary>
/// Counts what each key did within a sliding window, in memory; a key keeps its count for the whole window, whatever connection it
/// comes back on.
/// </summary>
sealed class RateLimit(int limit, TimeSpan window)
{
    /// <summary>Keys held before those whose window has passed are first swept away.</summary>
    const int SweepAfter = 10_000;

    readonly Dictionary<string, Queue<DateTime>> _times = [];
    readonly Lock _lock = new();
    int _sweepAt = SweepAfter;

    public int Limit { get; set; } = limit;

    /// <summary>Counts one more for the key if its window has room for it.</summary>
    public bool TryTake(string key, DateTime now)
    {
        lock (_lock)
        {
            var times = TimesOf(key, now);
            if (times.Count >= Limit)
                return false;
            times.Enqueue(now);
            return true;
        }
    }

    /// <summary>Whether the key's window has room for one more, which <see cref="Take"/> then counts.</summary>
    public bool HasRoom(string key, DateTime now)
    {
        lock (_lock)
            return TimesOf(key, now).Count < Limit;
    }

    public void Take(string key, DateTime now)
    {
        lock (_lock)
            TimesOf(key, now).Enqueue(now);
    }

    Queue<DateTime> TimesOf(string key, DateTime now)
    {
        if (_times.Count >= _sweepAt)
            Sweep(now);
        if (!_times.TryGetValue(key, out var times))
            _times[key] = times = [];
        Forget(times, now);
        return times;
    }

    void Sweep(DateTime now)
    {
        foreach (var (key, times) in _times)
        {
            Forget(times, now);
            if (times.Count == 0)
                _times.Remove(key);
        }

        // Keys that are all still counting are not swept again until as many more have come.
        _sweepAt = Math.Max(SweepAfter, 2 * _times.Count);
    }

    void Forget(Queue<DateTime> times, DateTime now)
    {
        while (times.TryPeek(out var first) && now - first >= window)
            times.Dequeue();
    }
}
