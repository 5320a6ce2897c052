namespace Varnholt.Engine;

/// <summary>
/// A result that comes later on the main thread. Handlers run inside the call that settles it, or at once if it is settled;
/// a handler that throws rejects the promise that follows it. The first outcome counts and later ones are ignored.
/// </summary>
public sealed class Promise
{
    Action? _whenSettled;

    public bool IsSettled { get; private set; }
    public Exception? Error { get; private set; }

    public static Promise Resolved() => new() { IsSettled = true };

    public static Promise Rejected(Exception error) => new() { IsSettled = true, Error = error };

    /// <summary>Resolves when all have, and rejects with the first that does.</summary>
    public static Promise All(params Promise[] promises)
    {
        var all = promises.Length == 0 ? Resolved() : new();
        var left = promises.Length;
        foreach (var promise in promises)
        {
            promise.WhenSettled(() =>
            {
                if (promise.Error is not null || --left == 0) all.Settle(promise.Error);
            });
        }
        return all;
    }

    /// <summary>Settles as the first of them does.</summary>
    public static Promise Race(params Promise[] promises)
    {
        var race = new Promise();
        foreach (var promise in promises) race.Follow(promise);
        return race;
    }

    public void Resolve() => Settle(null);

    public void Reject(Exception error) => Settle(error);

    /// <summary>Goes on with another asynchronous step.</summary>
    public Promise Then(Func<Promise> next) => Continue(() => Error is null ? next() : this);

    public Promise Finally(Action always) => Continue(() =>
    {
        always();
        return this;
    });

    Promise Continue(Func<Promise> step)
    {
        var following = new Promise();
        WhenSettled(() => following.Follow(Attempt(step)));
        return following;
    }

    static Promise Attempt(Func<Promise> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception)
        {
            return Rejected(exception);
        }
    }

    void Follow(Promise leader) => leader.WhenSettled(() => Settle(leader.Error));

    void WhenSettled(Action action)
    {
        if (IsSettled) action();
        else _whenSettled += action;
    }

    void Settle(Exception? error)
    {
        if (IsSettled) return;

        (IsSettled, Error) = (true, error);
        _whenSettled?.Invoke();
        _whenSettled = null;
    }
}
