namespace Varnholt.Engine.Animation;

/// <summary>Jointed limbs beside an animated body. They follow its bones while it lives, and move them while it is limp.</summary>
public sealed class Ragdoll : Component
{
    /// <summary>Triggers set on the body's animator when it stops being limp.</summary>
    public const string RiseFromBack = "RiseFromBack", RiseFromFront = "RiseFromFront";

    const float BlendSeconds = 0.35f;
    const float JointDrag = 9;

    Muscle[]? _muscles;
    bool _isLimp, _isJointed;
    float _blend;
    Vector3 _fallenHips;

    /// <summary>The animated body.</summary>
    public Node Body { get; set; } = null!;

    /// <summary>Raised as the limbs go limp or take up the animation again, before the next step joins or parts them.</summary>
    public event Action<bool>? LimpChanged;

    /// <summary>Raised in each step of a limp body, once its limbs have posed the bones.</summary>
    public event Action? Posed;

    /// <summary>The limbs, each after the one that it hangs from; the first is the hips.</summary>
    public IReadOnlyList<Muscle> Muscles => Limbs;

    public bool IsLimp
    {
        get => _isLimp;
        set
        {
            if (value == _isLimp)
                return;
            (_isLimp, _isJointed) = (value, false);
            foreach (var muscle in Limbs)
                (muscle.Body.IsKinematic, muscle.Body.AngularVelocity) = (!value, Vector3.Zero);
            LimpChanged?.Invoke(value);
            if (value)
                Topple();
            else
                Rise();
        }
    }

    Muscle[] Limbs => _muscles ??= [.. GetAllInChildren<Muscle>(includeInactive: true)];

    void BeforeSimulation(float seconds)
    {
        if (_isLimp)
        {
            if (!_isJointed)
                Join();
            DragJoints(seconds);
            return;
        }
        if (_blend > 0)
            BlendBack(seconds);
    }

    void AfterSimulation(float seconds)
    {
        if (_isLimp)
        {
            CarryBody();
            PoseBones();
            Posed?.Invoke();
            return;
        }
        foreach (var muscle in Limbs)
            muscle.FollowBone(seconds);
    }

    protected override void WhenEnabled()
    {
        PhysicsWorld.Simulation.Starting += BeforeSimulation;
        PhysicsWorld.Simulation.Moved += AfterSimulation;
    }

    protected override void WhenDisabled()
    {
        PhysicsWorld.Simulation.Starting -= BeforeSimulation;
        PhysicsWorld.Simulation.Moved -= AfterSimulation;
        _isJointed = false;
    }

    // Balanced limbs would only fold up on the spot; a body that is tipped off its heels falls at full length.
    void Topple()
    {
        var away = Quaternion.AngleAxis(Rng.Range(-55f, 55f), Body.Up) * -Body.Forward * Rng.Range(1.7f, 2.5f);
        foreach (var muscle in Limbs)
        {
            var height = muscle.Node.Position.Y - Body.Position.Y;
            muscle.Body.Velocity = muscle.Body.Velocity * 0.6f + away * (height - 0.45f) + Body.Up * (height * 0.5f);
        }
    }

    void Join()
    {
        _isJointed = true;
        var scale = Node.WorldScale;
        foreach (var muscle in Limbs)
        {
            muscle.Body.NeedsRebuild = true;
            PhysicsWorld.Simulation.Prepare(muscle.Body);
            muscle.Body.Solver!.Place(muscle.Rest.Position * scale, muscle.Rest.Rotation);
            if (muscle is { Parent: { } parent, Joint: { } joint })
            {
                joint.Connect(parent.Body.Solver!, muscle.Body.Solver, muscle.Rest.Position * scale);
                PhysicsWorld.IgnoreCollision(parent.Body.Colliders[0], muscle.Body.Colliders[0]);
            }
        }
        foreach (var muscle in Limbs)
            muscle.Body.Solver!.Place(muscle.Node.Position, muscle.Node.Rotation);
    }

    // Flesh resists being bent quickly; without this the limbs flail like rope.
    void DragJoints(float seconds)
    {
        var share = Scalar.Damping(JointDrag, seconds);
        foreach (var muscle in Limbs)
        {
            if (muscle.Parent is { } parent)
                muscle.Body.AngularVelocity = Vector3.Lerp(muscle.Body.AngularVelocity, parent.Body.AngularVelocity, share);
        }
    }

    void CarryBody()
    {
        var hips = Limbs[0].Node.Position;
        if (PhysicsWorld.Raycast(hips, Vector3.Down, out var ground, 4, Layers.Mask(Layers.Default)))
            Body.Position = ground.Point;
    }

    void PoseBones()
    {
        Limbs[0].Bone.Position = Limbs[0].Node.Position;
        foreach (var muscle in Limbs)
            muscle.Bone.Rotation = muscle.Node.Rotation;
    }

    // The body is turned so that its getting-up clip starts the way the limbs lie: feet ahead on the back, head ahead on the front.
    void Rise()
    {
        var hips = Limbs[0].Node;
        var isOnBack = hips.Forward.Y > 0;
        var facing = (isOnBack ? -hips.Up : hips.Up).Flat;
        if (facing.Length() > 0.4f)
            Body.Rotation = Quaternion.Look(facing, Vector3.Up);
        PoseBones();
        Body.SkipInterpolation();
        Limbs[0].Bone.SkipInterpolation();
        _fallenHips = Limbs[0].Bone.LocalPosition;
        foreach (var muscle in Limbs)
            muscle.Fallen = muscle.Bone.LocalRotation;
        _blend = 1;
        Body.Get<Animator>()?.SetTrigger(isOnBack ? RiseFromBack : RiseFromFront);
    }

    void BlendBack(float seconds)
    {
        _blend = Math.Max(_blend - seconds / BlendSeconds, 0);
        var share = Scalar.SmoothStep(0, 1, _blend);
        Limbs[0].Bone.LocalPosition = Vector3.Lerp(Limbs[0].Bone.LocalPosition, _fallenHips, share);
        foreach (var muscle in Limbs)
            muscle.Bone.LocalRotation = Quaternion.Slerp(muscle.Bone.LocalRotation, muscle.Fallen, share);
    }
}
