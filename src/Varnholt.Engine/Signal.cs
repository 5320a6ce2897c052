namespace Varnholt.Engine;

/// <summary>
/// An event that templates can wire. Wired handlers are copied with their node and then point into the copy; listeners added at run time are not.
/// Handlers may add and remove handlers while being raised.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    THandler? _wired;

    [NotCopied]
    THandler? _listeners;

    protected THandler? Handlers => (THandler?)Delegate.Combine(_wired, _listeners);

    public void Wire(THandler handler) => _wired = (THandler)Delegate.Combine(_wired, handler);

    public void Add(THandler listener) => _listeners = (THandler)Delegate.Combine(_listeners, listener);

    public void Remove(THandler listener) => _listeners = (THandler?)Delegate.RemoveAll(_listeners, listener);

    /// <summary>Removes the listeners added at run time; wired handlers stay.</summary>
    public void Clear() => _listeners = null;
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}
