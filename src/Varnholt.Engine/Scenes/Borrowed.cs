namespace Varnholt.Engine.Scenes;

/// <summary>A list on loan for one block, so that code which may re-enter itself can take snapshots without allocating.</summary>
public readonly struct Borrowed<T>() : IDisposable
{
    [ThreadStatic]
    static Stack<List<T>>? t_spare;

    public List<T> List { get; } = t_spare?.TryPop(out var list) == true ? list : [];

    public void Dispose()
    {
        List.Clear();
        (t_spare ??= []).Push(List);
    }
}
