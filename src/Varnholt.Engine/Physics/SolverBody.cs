using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Varnholt.Engine.Physics;

/// <summary>The solver's stand-in for a node and its colliders. Its origin is their centre, which need not be the node's.</summary>
sealed class SolverBody
{
    // Below this, no body moves far enough in a fine step to get through a wall, and sweeping is costly.
    const float TunnellingSpeed = 9;

    readonly Node _node;
    readonly Collider[] _colliders;
    readonly int[] _shapeVersions;
    readonly Dictionary<ulong, Collider> _colliderOfShape;
    readonly Vector3 _centre;
    (Vector3 Position, Quaternion Rotation) _known;

    public SolverBody(Jitter2.World world, Dictionary<ulong, Collider> colliderOfShape, Node node, Collider[] colliders, RigidBody? owner)
    {
        (_node, _colliders, _colliderOfShape) = (node, colliders, colliderOfShape);
        foreach (var collider in colliders)
            collider.CatchUp();
        _shapeVersions = [.. colliders.Select(collider => collider.Version.Shape)];

        var toLocal = Quaternion.Conjugate(node.Rotation);
        var isDynamic = owner is { IsKinematic: false };
        var centre = colliders.Length == 0 ? node.Position : colliders.Aggregate(Vector3.Zero, (sum, c) => sum + c.Origin) / colliders.Length;
        _centre = toLocal * (centre - node.Position);

        Body = world.CreateRigidBody();
        Body.MotionType = isDynamic ? MotionType.Dynamic : MotionType.Static;
        Body.Damping = (0, 0);
        // A long thing that starts to topple from standing on its end turns slowly at first: allowed to rest below a faster turn, it
        // went to sleep standing.
        Body.DeactivationThreshold = (0.15f, 0.12f);
        Body.DeactivationTime = TimeSpan.FromSeconds(0.5);
        // The solver takes the larger friction of a pair, so only moving bodies have any: a slippery one then slides on everything.
        Body.Friction = !isDynamic || colliders.Length == 0 ? 0 : colliders[0].Friction;
        Place(node.Position, node.Rotation);
        foreach (var collider in colliders)
            AddShapes(collider, toLocal * (collider.Origin - centre), toLocal * collider.Orientation);
        if (isDynamic)
            MakeDynamic(owner!);
    }

    public Jitter2.Dynamics.RigidBody Body { get; }

    public bool IsOutOfShape()
    {
        for (var i = 0; i < _colliders.Length; i++)
        {
            _colliders[i].CatchUp();
            if (_colliders[i].Version.Shape != _shapeVersions[i])
                return true;
        }
        return false;
    }

    public void Place(Vector3 position, Quaternion rotation)
    {
        _known = (position, rotation);
        Body.Position = position + rotation * _centre;
        Body.Orientation = Quaternion.Normalize(rotation);
    }

    /// <summary>Takes over a move that the game made since the last step.</summary>
    public void FollowNode()
    {
        if (_known != (_node.Position, _node.Rotation))
            Place(_node.Position, _node.Rotation);
    }

    public void TakeVelocities(RigidBody owner)
    {
        var isPushed = Vector3.DistanceSquared(owner.Velocity, Body.Velocity) > 0.01f || owner.UseGravity != Body.AffectedByGravity;
        Body.AffectedByGravity = owner.UseGravity;
        Body.EnableCcd = !owner.FreezeRotation && owner.Velocity.Length() > TunnellingSpeed;
        // Damping and feeble pushes must not keep a resting body awake; an upright body that is steered never rests.
        if (isPushed || owner.FreezeRotation)
            Body.SetActivationState(true);
        if (!isPushed && !owner.FreezeRotation && !Body.IsActive)
            return;
        Body.Data.Velocity = owner.Velocity;
        Body.Data.AngularVelocity = owner.FreezeRotation ? Vector3.Zero : owner.AngularVelocity;
    }

    /// <summary>Pulls an awake body through the next step of the solver, which spends it exactly as it does gravity.</summary>
    public void Pull(Vector3 acceleration)
    {
        JVector force = acceleration * Body.Mass;
        Body.AddForce(force, wakeup: false);
    }

    public void MoveNode(RigidBody owner)
    {
        (owner.Velocity, owner.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
        if (!Body.IsActive)
            return;
        if (!owner.FreezeRotation)
            _node.Rotation = Body.Orientation;
        _node.Position = (Vector3)Body.Position - _node.Rotation * _centre;
        _known = (_node.Position, _node.Rotation);
    }

    public void Remove()
    {
        foreach (var shape in Body.Shapes)
            _colliderOfShape.Remove(shape.ShapeId);
        Body.World.Remove(Body);
    }

    void AddShapes(Collider collider, Vector3 offset, Quaternion turn)
    {
        var isInPlace = offset.LengthSquared() < 1e-8f && Math.Abs(turn.W) > 0.99999f;
        foreach (var part in collider.BuildParts())
        {
            var shape = isInPlace ? part : new TransformedShape(part, offset, JMatrix.CreateFromQuaternion(turn));
            _colliderOfShape[shape.ShapeId] = collider;
            Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    void MakeDynamic(RigidBody owner)
    {
        Body.SetMassInertia(owner.Mass);
        Body.AllowedMotion = owner.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        Body.Tag = owner;
    }
}
