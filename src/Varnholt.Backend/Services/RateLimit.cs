namespace Varnholt.Backend.Services;

/// <summary>
/// Counts what each key did within a sliding window, in memory; a key keeps its count for the whole window, whatever connection it
/// comes back on. Room is taken before the work that it pays for, so that calls side by side cannot all pass, and given back if
/// that work is refused.
/// </summary>
sealed class RateLimit(int limit, TimeSpan window)
{
    /// <summary>Keys held before those whose window has passed are first swept away.</summary>
    const int SweepAfter = 10_000;

    readonly Dictionary<string, LinkedList<DateTime>> _times = [];
    readonly Lock _lock = new();
    int _sweepAt = SweepAfter;

    public int Limit { get; set; } = limit;

    /// <summary>Counts one more for the key if its window holds fewer than <paramref name="below"/> (by default the limit).</summary>
    public bool TryTake(string key, DateTime now, int? below = null)
    {
        lock (_lock)
        {
            var times = TimesOf(key, now);
            if (times.Count >= Math.Min(below ?? Limit, Limit))
                return false;
            times.AddLast(now);
            return true;
        }
    }

    /// <summary>Forgets the key's newest count, for work that was refused after all.</summary>
    public void GiveBack(string key)
    {
        lock (_lock)
        {
            if (_times.TryGetValue(key, out var times) && times.Count > 0)
                times.RemoveLast();
        }
    }

    LinkedList<DateTime> TimesOf(string key, DateTime now)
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

    void Forget(LinkedList<DateTime> times, DateTime now)
    {
        while (times.First is { Value: var first } && now - first >= window)
            times.RemoveFirst();
    }
}
