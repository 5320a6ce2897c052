namespace Varnholt.Engine.Physics;

/// <summary>Lets physics move a node and the colliders at or below it. The node may also be moved directly at any time.</summary>
public sealed class RigidBody : Component
{
    Vector3 _acceleration, _pull;

    public float Mass { get; set => (field, NeedsRebuild) = (Math.Max(value, 1e-3f), true); } = 1;
    public bool FreezeRotation { get; set => (field, NeedsRebuild) = (value, true); }
    public bool IsKinematic { get; set => (field, NeedsRebuild) = (value, NeedsRebuild || field != value); }

    /// <summary>The body flies on its own and reports everything on its path, in order. Nothing deflects it: a listener stops it.</summary>
    public bool IsSwept { get; set => (field, NeedsRebuild) = (value, true); }

    public bool UseGravity { get; set; } = true;
    public float LinearDamping { get; set; }
    public float AngularDamping { get; set; } = 0.05f;
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>While kinematic, only queries and swept bodies meet it, which costs the simulation nothing.</summary>
    internal bool IsLimb { get; set; }

    internal bool NeedsRebuild { get; set; } = true;
    internal List<Collider> Colliders { get; } = [];

    /// <summary>The step's accelerations, which act as gravity does: over each fine step, and only while the body is awake.</summary>
    internal Vector3 Pull { get; private set; }
    internal SolverBody? Solver { get; set; }

    /// <summary>
    /// An acceleration is a field's pull, such as a local gravity: like the world's, it neither wakes a body that has come to rest nor
    /// keeps one awake. A force, an impulse or a velocity change pushes, and wakes it.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        var change = IsKinematic ? Vector3.Zero : mode is ForceMode.Force or ForceMode.Impulse ? force / Mass : force;
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
            Velocity += change;
        else if (mode is ForceMode.Acceleration)
            _pull += change;
        else
            _acceleration += change;
    }

    /// <summary>Spends the step's forces and damping on the velocities, and sets the step's pull aside.</summary>
    internal void Accelerate(float seconds)
    {
        (Pull, _pull) = (_pull, Vector3.Zero);
        Velocity = (Velocity + _acceleration * seconds) / (1 + LinearDamping * seconds);
        AngularVelocity /= 1 + AngularDamping * seconds;
        _acceleration = Vector3.Zero;
    }

    protected override void WhenEnabled() => PhysicsWorld.Simulation.Add(this);
    protected override void WhenDisabled() => PhysicsWorld.Simulation.Remove(this);
}

/// <summary>Whether a push lasts for a step or is instant, and whether mass resists it.</summary>
public enum ForceMode { Force, Acceleration, Impulse, VelocityChange }
