using Varnholt.Game.Combat.Controller.Interactions;

namespace Varnholt.Game.Combat.Controller.Objects;

/// <summary>Anything that takes part in a fight, found by its node, with the interactions that it is in.</summary>
public abstract class InteractiveObject
{
    static readonly OrderedDictionary<Node, InteractiveObject> _allIntrObjs = [];

    readonly List<Interaction> _activeInteractions = [];
    readonly FallGuard? _fallGuard;

    /// <param name="transform">Without one the object is neither registered nor stepped, like the leg of a kick.</param>
    protected InteractiveObject(Node? transform)
    {
        ObjTransform = transform!;
        if (transform == null)
            return;

        if (transform.Get<RigidBody>() is { } body)
            _fallGuard = new FallGuard(body);
        _allIntrObjs.Add(transform, this);
        Initializer.Init();
        OnInteractiveObjectCreated?.Invoke(this);
    }

    public static event Action<InteractiveObject>? OnInteractiveObjectCreated;
    public static event Action<InteractiveObject>? OnInteractiveObjectDestroyed;

    public event Action<Interaction>? OnAddActiveInteraction;
    public event Action<Interaction>? OnRemoveActiveInteraction;

    /// <summary>Null only for the unregistered objects that were made without a node.</summary>
    public Node ObjTransform { get; }

    /// <summary>A copy of the running interactions, oldest first.</summary>
    public Interaction[] ActiveInteractions => [.. _activeInteractions];

    /// <summary>The live list, for those who only read it.</summary>
    public IReadOnlyList<Interaction> RunningInteractions => _activeInteractions;

    public static InteractiveObject? Get(Node? t) => t is not null && _allIntrObjs.TryGetValue(t, out var found) ? found : null;

    public static InteractiveObject[] GetAll() => [.. _allIntrObjs.Values];

    public static List<T> GetAll<T>(Func<T, bool> predicate) => [.. _allIntrObjs.Values.OfType<T>().Where(predicate)];

    /// <summary>The point at which others see the object.</summary>
    public virtual Vector3 GetVisiblePos() => ObjTransform.Position;

    public virtual float GetVisibleRadius() => 0.5f;

    /// <summary>The interactions that this object could start with another; none is started.</summary>
    public virtual List<Interaction> GetPossibleInteractions(InteractiveObject other) => [];

    public virtual void AddActiveInteraction(Interaction interaction)
    {
        _activeInteractions.Add(interaction);
        OnAddActiveInteraction?.Invoke(interaction);
    }

    public virtual void RemoveActiveInteraction(Interaction interaction)
    {
        _activeInteractions.Remove(interaction);
        OnRemoveActiveInteraction?.Invoke(interaction);
    }

    /// <summary>The oldest running interaction of a type that matches. It does not allocate.</summary>
    public T? FindInteraction<T>(Func<T, bool>? predicate = null) where T : Interaction
    {
        for (var i = 0; i < _activeInteractions.Count; i++)
        {
            if (_activeInteractions[i] is T found && predicate?.Invoke(found) != false)
                return found;
        }

        return null;
    }

    /// <summary>A new list, so the caller may start and break interactions while walking it.</summary>
    public List<T> FindInteractions<T>(Func<T, bool>? predicate = null) where T : Interaction
    {
        List<T> matches = [];
        for (var i = 0; i < _activeInteractions.Count; i++)
        {
            if (_activeInteractions[i] is T found && predicate?.Invoke(found) != false)
                matches.Add(found);
        }

        return matches;
    }

    public void BreakAll<T>(T? except = null) where T : Interaction
    {
        foreach (var interaction in FindInteractions<T>())
        {
            if (interaction != except)
                interaction.Break();
        }
    }

    /// <summary>Steps the interactions that this object is master of. The list is read live, so one started on the way is stepped too.</summary>
    public virtual void Update(float deltaTime)
    {
        _fallGuard?.ProtectFallingAndJam();
        for (var i = 0; i < _activeInteractions.Count; i++)
        {
            if (_activeInteractions[i].MasterObject == this)
                _activeInteractions[i].Update(deltaTime);
        }
    }

    /// <summary>Leaves the registry. Running interactions are not broken.</summary>
    public virtual void Destroy()
    {
        if (ObjTransform is null)
            return;
        OnInteractiveObjectDestroyed?.Invoke(this);
        _allIntrObjs.Remove(ObjTransform);
    }
}
