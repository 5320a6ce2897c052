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

    /// <summary>
    /// How much later than now a time taken beside it may be, by a call that read the clock later and took its count sooner. A time
    /// further ahead was taken before the clock was set back, and counts as long past: kept, it held the key back for as long as the
    /// clock went back.
    /// </summary>
    static readonly TimeSpan Jitter = TimeSpan.FromSeconds(1);

    readonly Dictionary<string, LinkedList<DateTime>> _times = [];
    readonly Lock _lock = new();
    int _sweepAt = SweepAfter;

    public int Limit { get; set; } = limit;

    /// <summary>Counts one more for the key if its window holds fewer than the limit; what it took, to give back, or null.</summary>
    public LinkedListNode<DateTime>? TryTake(string key, DateTime now) => TryTake(key, now, Limit);

    /// <summary>Counts one for the key only if its window holds none yet; what it took, to give back, or null.</summary>
    public LinkedListNode<DateTime>? TryTakeFirst(string key, DateTime now) => TryTake(key, now, 1);

    /// <summary>How long until the key's window holds fewer than the limit again; zero if it does now.</summary>
    public TimeSpan UntilRoom(string key, DateTime now) => Until(key, now, Limit);

    /// <summary>How long until the key's window holds nothing; zero if it does now.</summary>
    public TimeSpan UntilEmpty(string key, DateTime now) => Until(key, now, 1);

    LinkedListNode<DateTime>? TryTake(string key, DateTime now, int below)
    {
        lock (_lock)
        {
            var times = TimesOf(key, now);
            return times.Count >= Math.Min(below, Limit) ? null : times.AddLast(now);
        }
    }

    // The window has room for one more once all but the newest below - 1 of its times have passed; one taken a moment ahead of now
    // has a whole window to go, and no more.
    TimeSpan Until(string key, DateTime now, int below)
    {
        lock (_lock)
        {
            var times = TimesOf(key, now);
            var room = Math.Min(below, Limit);
            if (times.Count < room)
                return TimeSpan.Zero;
            var first = room <= 0 ? now : times.ElementAt(times.Count - room);
            return first < now ? first + window - now : window;
        }
    }

    /// <summary>
    /// Forgets a count that was taken, for work that was refused after all; not the key's newest, which may be another's taken beside
    /// it. One whose window has passed meanwhile is forgotten already.
    /// </summary>
    public void GiveBack(LinkedListNode<DateTime> taken)
    {
        lock (_lock)
            taken.List?.Remove(taken);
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
        while (times.Last is { Value: var last } && last - now > Jitter)
            times.RemoveLast();
        while (times.First is { Value: var first } && now - first >= window)
            times.RemoveFirst();
    }
}
