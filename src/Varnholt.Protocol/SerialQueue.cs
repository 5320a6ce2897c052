namespace Varnholt.Protocol;

/// <summary>Runs asynchronous jobs one after another on the thread pool; a failed job does not stop the next.</summary>
public sealed class SerialQueue
{
    readonly Lock _lock = new();

    /// <summary>Completes, never with a failure, when the jobs queued so far have ended.</summary>
    public Task Idle { get; private set; } = Task.CompletedTask;

    public Task<T> Run<T>(Func<Task<T>> job)
    {
        lock (_lock)
        {
            var run = Idle.ContinueWith(_ => job(), TaskScheduler.Default).Unwrap();
            Idle = run.ContinueWith(_ => { }, TaskScheduler.Default);
            return run;
        }
    }

    public Task Run(Func<Task> job) => Run(async () =>
    {
        await job();
        return true;
    });
}
