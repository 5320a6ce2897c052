namespace Varnholt.Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. When its node is copied, its public fields and its public get-only or settable auto-properties are
/// copied with it; private state starts fresh unless marked <see cref="CopiedAttribute"/>.
/// </summary>
public abstract class Component : SceneObject
{
    [Copied]
    bool _isEnabled = true;
    bool _isCreated;
    bool _hasSaidFarewell;

    public Node Node { get; internal set; } = null!;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Whether the component is enabled on an active node, and so gets frames and steps.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }
    internal Callbacks ListedFor { get; set; }

    /// <summary>Counts the node's deactivations; a routine ends when it finds the count changed.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    public T Require<T>() where T : class => Node.Require<T>();

    public T? GetInParents<T>() where T : class => Node.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Node.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Node.GetAllInChildren<T>(includeInactive);

    /// <summary>Calls once after a delay in game time, even if the node is inactive by then.</summary>
    public void CallAfter(float seconds, Action action) => GameLoop.System<TimedCalls>().Schedule(this, action, seconds, period: 0);

    /// <summary>Calls repeatedly in game time, also while the node is inactive.</summary>
    public void CallEvery(float first, float period, Action action) => GameLoop.System<TimedCalls>().Schedule(this, action, first, period);

    public void CancelCall(Action action) => GameLoop.System<TimedCalls>().Cancel(this, action);

    public void CancelCalls() => GameLoop.System<TimedCalls>().Cancel(this, null);

    /// <summary>Runs the steps up to their first wait at once and the rest over the coming frames, for as long as the node stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => GameLoop.System<Routines>().Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Runs once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Runs once, before the first frame or step, but never inside the call that made the component.</summary>
    protected internal virtual void WhenStarted() { }

    protected internal virtual void EachFrame() { }

    protected internal virtual void EachLateFrame() { }

    protected internal virtual void EachStep() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void WhenDestroyed() { }

    protected internal virtual void WhenFocusChanged(bool hasFocus) { }

    protected internal virtual void WhenPauseChanged(bool isPaused) { }

    protected internal virtual void WhenQuitting() { }

    /// <summary>Runs whichever callbacks bring the component in line with its own switch and its node's.</summary>
    internal void Refresh()
    {
        if (Node is not { IsLive: true } || _hasSaidFarewell) return;

        if (!Node.IsActive)
        {
            StopRoutines();
        }
        else if (!_isCreated)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.WhenCreated());
        }
        SetRunning(_isEnabled && Node.IsActive && !_hasSaidFarewell);
    }

    internal void SayFarewell()
    {
        if (_hasSaidFarewell) return;

        _hasSaidFarewell = true;
        SetRunning(false);
        if (_isCreated) Log.Guard(this, static component => component.WhenDestroyed());
    }

    internal void MarkDestroyed() => IsDestroyed = _hasSaidFarewell = true;

    internal override void DestroyNow()
    {
        SayFarewell();
        Node.Remove(this);
        MarkDestroyed();
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running) return;

        IsRunning = running;
        if (running)
        {
            GameLoop.Current.World.Enlist(this);
            Log.Guard(this, static component => component.WhenEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.WhenDisabled());
        }
    }
}
