namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>Copies on the graphics card, made on first use and freed when their scene is gone or they have long gone undrawn.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) where TKey : notnull where TCopy : IDisposable
{
    const int IdleFrames = 3600;

    readonly Dictionary<TKey, (TCopy Copy, int Version, long LastUsed)> _entries = [];
    long _frame;

    public int Count => _entries.Count;

    public TCopy Get(TKey key, int version)
    {
        var isKnown = _entries.TryGetValue(key, out var entry);
        if (isKnown && entry.Version != version) entry.Copy.Dispose();
        var copy = isKnown && entry.Version == version ? entry.Copy : upload(key);
        _entries[key] = (copy, version, _frame);
        return copy;
    }

    /// <summary>Frees every copy, so that a new scene does not have its own uploaded beside the old one's.</summary>
    public void Clear()
    {
        foreach (var entry in _entries.Values) entry.Copy.Dispose();
        _entries.Clear();
    }

    /// <param name="hasChangedScene">Frees all that this frame did not draw.</param>
    public void EndFrame(bool hasChangedScene)
    {
        var oldestKept = hasChangedScene ? _frame : _frame - IdleFrames;
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < oldestKept && _entries.Remove(key)) entry.Copy.Dispose();
        }
        _frame++;
    }
}
