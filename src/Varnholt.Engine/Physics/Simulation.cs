using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using World = Jitter2.World;

namespace Varnholt.Engine.Physics;

/// <summary>Keeps the solver's world in step with the live bodies and colliders.</summary>
sealed class Simulation : EngineSystem, IBroadPhaseFilter
{
    // Joints and thin tumbling things need short steps; upright bodies that slide about do not.
    const float FineStep = 0.0101f;

    readonly Dictionary<ulong, Collider> _colliderOfShape = [];
    readonly List<RigidBody> _bodies = [];
    /// <summary>
    /// Filled and emptied within one Step: the bodies whose pull must be given to the solver again
    /// for every part.
    /// </summary>
    readonly List<RigidBody> _pulled = [];
    readonly ContactReporter _contacts;
    /// <summary>
    /// Lists are emptied rather than dropped when layers or colliders change, so an empty one means
    /// "scan again".
    /// </summary>
    readonly Dictionary<int, List<Collider>> _collidersOfMask = [];
    int _layerChangesSeen;
    bool _ownersChanged;

    public Simulation()
    {
        // The usual mode orders its work by hashed ids, so a fall would depend on how many bodies the process had made before.
        World = new() { BroadPhaseFilter = this, SolveMode = Jitter2.SolveMode.Deterministic, SolverIterations = (8, 2), Gravity = new(0, -9.81f, 0) };
        _contacts = new(Colliders, _colliderOfShape);
    }

    /// <summary>Raised with the step's length before bodies move.</summary>
    public event Action<float>? Starting;

    /// <summary>Raised after bodies have moved and before contacts are reported.</summary>
    public event Action<float>? Moved;

    public override SystemOrder Order => SystemOrder.Physics;
    public World World { get; }
    public List<Collider> Colliders { get; } = [];

    /// <summary>Most rays look only for scenery, and should not pay for every limb of every fighter.</summary>
    public List<Collider> CollidersOn(int mask)
    {
        if (_layerChangesSeen != Node.LayerChanges)
            ForgetMasks();
        if (!_collidersOfMask.TryGetValue(mask, out var matching))
            _collidersOfMask[mask] = matching = [];
        if (matching.Count > 0)
            return matching;
        foreach (var collider in Colliders)
        {
            if (Layers.Includes(mask, collider.Node.Layer))
                matching.Add(collider);
        }
        return matching;
    }

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        ForgetMasks();
        (collider.IsSettled, _ownersChanged) = (false, true);
    }

    /// <summary>
    /// Detach clears the owner at once, so ownership need not be worked out again.
    /// </summary>
    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        ForgetMasks();
        Detach(collider);
    }

    public void Add(RigidBody body)
    {
        _bodies.Add(body);
        (body.NeedsRebuild, _ownersChanged) = (true, true);
    }

    /// <summary>
    /// Its colliders keep it as Owner until AssignOwners next runs, finds it gone from _bodies and
    /// turns them into scenery.
    /// </summary>
    public void Remove(RigidBody body)
    {
        _bodies.Remove(body);
        body.Solver?.Remove();
        (body.Solver, _ownersChanged) = (null, true);
    }

    /// <summary>
    /// The lookup throws for an unknown shape, so a shape must be in the map before it is added to
    /// a solver body.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is Shape a && proxyB is Shape b && _colliderOfShape[a.ShapeId].CollidesWith(_colliderOfShape[b.ShapeId]);

    protected internal override void AfterStep()
    {
        if (Colliders.Count == 0 && _bodies.Count == 0)
            return;
        var seconds = Clock.Delta;
        Starting?.Invoke(seconds);
        Step(seconds);
        Moved?.Invoke(seconds);
        ReportContacts(seconds);
    }

    protected internal override void Shutdown() => World.Dispose();

    void ForgetMasks()
    {
        _layerChangesSeen = Node.LayerChanges;
        foreach (var matching in _collidersOfMask.Values)
            matching.Clear();
    }

    void Step(float seconds)
    {
        AssignOwners();
        foreach (var collider in Colliders)
        {
            if (collider.Owner is null)
                PrepareScenery(collider);
        }

        var isTumbling = false;
        foreach (var body in _bodies)
        {
            Prepare(body);
            if (body.IsKinematic)
                continue;
            body.Accelerate(seconds);
            if (body.Solver is not { } solver)
            {
                // With no solver to spend the pull, it goes into the velocity here.
                body.Velocity += body.Pull * seconds;
                continue;
            }
            // This may wake the body, so it has to come before IsActive is read below.
            solver.TakeVelocities(body);
            if (body.Pull != Vector3.Zero)
                _pulled.Add(body);
            isTumbling |= !body.FreezeRotation && solver.Body.IsActive;
        }

        // A step of 0.02 s gives 0.02 / 0.0101 = 1.98, hence two parts of 0.01 s; with nothing
        // awake that can turn, one part does.
        var parts = isTumbling ? (int)MathF.Ceiling(seconds / FineStep) : 1;
        for (var i = 0; i < parts; i++)
        {
            foreach (var body in _pulled)
                body.Solver!.Pull(body.Pull);
            World.Step(seconds / parts, multiThread: false);
        }
        _pulled.Clear();
        // Kinematic bodies are left out because their nodes lead and the solver follows.
        foreach (var body in _bodies)
        {
            if (!body.IsKinematic)
                body.Solver?.MoveNode(body);
        }
    }

    /// <summary>
    /// If listeners leave 3 bodies while i is 4, the next index is Min(4, 3) - 1 = 2, still within
    /// the list.
    /// </summary>
    void ReportContacts(float seconds)
    {
        // Listeners may switch bodies off, so the list is walked from its end.
        for (var i = _bodies.Count - 1; i >= 0; i = Math.Min(i, _bodies.Count) - 1)
        {
            if (_bodies[i] is { IsSwept: true, IsKinematic: false } body)
                _contacts.Sweep(body, seconds);
        }
        _contacts.Report();
    }

    /// <summary>Brings a body's stand-in up to date, ahead of the step if joints need it.</summary>
    public void Prepare(RigidBody body)
    {
        // Callers outside Step may come before ownership is settled, and the rebuild below reads
        // body.Colliders.
        AssignOwners();
        if (!body.NeedsRebuild && body.Solver?.IsOutOfShape() != true)
        {
            body.Solver?.FollowNode();
            return;
        }

        body.Solver?.Remove();
        (body.Solver, body.NeedsRebuild) = (null, false);
        Collider[] solids = [.. body.Colliders.Where(collider => !collider.IsTrigger)];
        if (body.IsSwept || (body.IsKinematic && (body.IsLimb || solids.Length == 0)))
            return;
        body.Solver = new(World, _colliderOfShape, body.Node, solids, body);
        if (body.Get<IContactListener>() != null)
            _contacts.Watch(body);
    }

    void PrepareScenery(Collider collider)
    {
        collider.IsSettled = true;
        if (collider.Scenery?.IsOutOfShape() == false)
        {
            collider.Scenery.FollowNode();
            return;
        }
        collider.Scenery?.Remove();
        collider.CatchUp();
        collider.Scenery = collider.IsTrigger ? null : new(World, _colliderOfShape, collider.Node, [collider], owner: null);
    }

    void AssignOwners()
    {
        if (!_ownersChanged)
            return;
        _ownersChanged = false;
        foreach (var collider in Colliders)
        {
            var owner = collider.Body is { } body && _bodies.Contains(body) ? body : null;
            if (ReferenceEquals(owner, collider.Owner))
                continue;
            // Detach must run before the new owner is set, since it takes the collider from the
            // old owner's list and then clears Owner.
            Detach(collider);
            collider.Owner = owner;
            owner?.Colliders.Add(collider);
            owner?.NeedsRebuild = true;
        }
    }

    static void Detach(Collider collider)
    {
        collider.Scenery?.Remove();
        collider.Owner?.Colliders.Remove(collider);
        collider.Owner?.NeedsRebuild = true;
        (collider.Scenery, collider.Owner, collider.IsSettled) = (null, null, false);
    }
}
