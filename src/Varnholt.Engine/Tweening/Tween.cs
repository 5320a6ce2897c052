namespace Varnholt.Engine.Tweening;

/// <summary>
/// A value that moves from one end to the other over time. The first update comes in a later tick, never inside the starting call,
/// and the last is exactly the end value. A tween goes on while its node is inactive and dies with it.
/// </summary>
public sealed class Tween
{
    readonly Node? _owner;
    readonly float _duration;
    readonly Action<float> _apply;
    Action? _completed;
    Ease _ease;
    Curve? _curve;
    float _delay;
    float _speed = 1;
    float _elapsed;
    int _passesLeft = 1;
    bool _usesRealTime;
    bool _bounces;
    bool _isReturning;
    bool _isPaused;
    bool _hasEnded;

    Tween(Node? owner, float duration, Action<float> apply)
    {
        (_owner, _duration, _apply) = (owner, duration, apply);
        Tweens.Add(this);
    }

    public bool IsRunning => !_hasEnded && _owner is not { IsDestroyed: true };

    static TweenSystem Tweens => GameLoop.System<TweenSystem>();

    /// <param name="owner">The node that the tween dies with; without one it also outlives the scene.</param>
    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> update) =>
        new(owner, seconds, t => update(Scalar.LerpUnclamped(from, to, t)));

    public static Tween Value(Node? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> update) =>
        new(owner, seconds, t => update(t == 1 ? to : Vector2.Lerp(from, to, t)));

    public static Tween Value(Node? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> update) =>
        new(owner, seconds, t => update(t == 1 ? to : Vector3.Lerp(from, to, t)));

    public static Tween Scale(Node node, Vector3 to, float seconds) => Value(node, node.LocalScale, to, seconds, scale => node.LocalScale = scale);

    /// <summary>Only waits and then calls.</summary>
    public static Tween After(Node? owner, float seconds, Action action) => new Tween(owner, seconds, static _ => { }).OnComplete(action);

    /// <summary>Cancels every tween bound to a node.</summary>
    public static void Cancel(Node owner, bool runCompletion = false) =>
        Tweens.Where(tween => tween._owner == owner).ForEach(tween => tween.Stop(runCompletion));

    public Tween Eased(Ease ease) => Set(() => (_ease, _curve) = (ease, null));

    /// <summary>The curve is read from 0 to 1 and also decides the last value.</summary>
    public Tween Eased(Curve curve) => Set(() => _curve = curve);

    public Tween Delayed(float seconds) => Set(() => _delay = seconds);

    /// <summary>Multiplies the rate at which the tween's time passes.</summary>
    public Tween AtSpeed(float speed) => Set(() => _speed = speed);

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool realTime = true) => Set(() => _usesRealTime = realTime);

    /// <summary>Plays this many times from the start; below 1 means for ever.</summary>
    public Tween Looped(int count = 0) => Set(() => _passesLeft = Math.Max(count, 0));

    /// <summary>Goes there and back this many times; below 1 means for ever.</summary>
    public Tween PingPong(int count = 0) => Looped(count * 2).Set(() => _bounces = true);

    /// <summary>Completion callbacks add up.</summary>
    public Tween OnComplete(Action completed) => Set(() => _completed += completed);

    public Tween Pause() => Set(() => _isPaused = true);

    public Tween Resume() => Set(() => _isPaused = false);

    public void Stop(bool runCompletion = false)
    {
        if (!IsRunning) return;

        _hasEnded = true;
        if (runCompletion) _completed?.Invoke();
    }

    internal void Tick()
    {
        var passed = _usesRealTime ? Clock.RealDelta : Clock.Delta;
        if (!IsRunning || _isPaused || (_delay -= passed) > 0) return;

        _elapsed += passed * _speed;
        var progress = _duration > 0 ? Scalar.Clamp01(_elapsed / _duration) : 1;
        _apply(Shape(_isReturning ? 1 - progress : progress));
        if (progress == 1) FinishPass();
    }

    float Shape(float t) => _curve?.Evaluate(t) ?? (t is 0 or 1 ? t : _ease.Apply(t));

    void FinishPass()
    {
        _elapsed = _duration > 0 ? _elapsed % _duration : 0;
        _isReturning = _bounces && !_isReturning;
        if (_passesLeft > 0 && --_passesLeft == 0) Stop(runCompletion: true);
    }

    Tween Set(Action change)
    {
        change();
        return this;
    }
}

sealed class TweenSystem : EngineSystem
{
    readonly List<Tween> _tweens = [];

    public override SystemOrder Order => SystemOrder.Tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>A snapshot, since cancelling may start or cancel other tweens.</summary>
    public List<Tween> Where(Predicate<Tween> match) => _tweens.FindAll(tween => tween.IsRunning && match(tween));

    protected internal override void AfterUpdate()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++) Tick(_tweens[i]);
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    static void Tick(Tween tween)
    {
        try
        {
            tween.Tick();
        }
        catch (Exception exception)
        {
            tween.Stop();
            Log.Exception(exception);
        }
    }
}
