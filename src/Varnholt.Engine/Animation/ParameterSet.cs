using System.Collections.Concurrent;

namespace Varnholt.Engine.Animation;

/// <summary>An animator's parameters by id. Integers, bools and triggers are all held as floats; one never written reads 0.</summary>
sealed class ParameterSet
{
    static readonly ConcurrentDictionary<string, int> Ids = [];

    Entry[] _entries = new Entry[48];
    double _time;

    public float this[int id]
    {
        get => (uint)id < _entries.Length ? _entries[id].Value : 0;
        set
        {
            if (id >= _entries.Length)
                Array.Resize(ref _entries, id * 2);
            ref var entry = ref _entries[id];
            // What is set before the first update is the starting value, not a change to ease into.
            if (entry.Value != value)
                entry = new(value, _time > 0 ? entry.Value : value, _time);
        }
    }

    public static int IdOf(string name)
    {
        if (Ids.TryGetValue(name, out var id))
            return id;
        lock (Ids)
            return Ids.GetOrAdd(name, Ids.Count);
    }

    public (float Previous, float Age) LastChange(int id) =>
        id < _entries.Length ? (_entries[id].Previous, (float)(_time - _entries[id].ChangedAt)) : default;

    public void Advance(float seconds) => _time += seconds;

    readonly record struct Entry(float Value, float Previous, double ChangedAt);
}
