using Varnholt.Content.Characters;
using Varnholt.Game.Combat.Controller.Gravity;
using static Varnholt.Engine.Animation.HumanBone;

namespace Varnholt.Content.Animations;

/// <summary>The thirteen limbs of a human's ragdoll, 85 kg in all.</summary>
public static class HumanRagdoll
{
    // A body digs into sand; with less, a kick sends it skating across the arena.
    const float Grip = 1.7f;

    /// <summary>Builds the puppet for a body in its rest pose. It goes beside the body, under the same root.</summary>
    public static Node Build(Node body)
    {
        var puppet = new Node("Puppet") { Layer = Layers.Ragdoll }.With(new Ragdoll { Body = body }, new AddGlobalGravityOnRagdoll());
        var hips = Limb(Hips, 14, new BoxCollider { Friction = Grip, Center = new(0, 0.05f, 0), Size = new(0.32f, 0.26f, 0.22f) });
        var chest = Limb(Spine, 28, new BoxCollider { Friction = Grip, Center = new(0, 0.25f, 0), Size = new(0.36f, 0.36f, 0.24f) },
            hips, new ConeJoint(Vector3.Up, new(0, 1, 0.25f), swing: 30, twist: 25));
        Limb(Head, 6, new SphereCollider { Friction = Grip, Center = new(0, 0.08f, 0.01f), Radius = 0.13f }, chest, new ConeJoint(Vector3.Up, new(0, 1, 0.1f), swing: 32, twist: 45));
        foreach (var (arm, leg, side) in ((HumanBone, HumanBone, float)[])[(LeftUpperArm, LeftUpperLeg, -1), (RightUpperArm, RightUpperLeg, 1)])
        {
            var (along, wrist) = (Span(arm), Span(arm + 1));
            // The shield arm rolls further, or a shield strapped to it could come to rest standing on its rim.
            var roll = side < 0 ? 1.5f : 1;
            var upperArm = Segment(arm, 3.5f, radius: 0.06f, overhang: 0, chest, new ConeJoint(along, new(side, -0.45f, 0.5f), swing: 85, twist: 60 * roll));
            var forearm = Segment(arm + 1, 2, radius: 0.05f, overhang: 0.02f, upperArm, new HingeJoint(Vector3.Cross(along, Vector3.Forward), 0, 130));
            var fist = HumanRig.RightGripOffset with { X = side * HumanRig.RightGripOffset.X };
            Limb(arm + 2, 0.5f, new SphereCollider { Friction = Grip, Center = fist, Radius = 0.05f }, forearm, new ConeJoint(wrist, wrist, swing: 45, twist: 20 * roll * roll));
            var thigh = Segment(leg, 8, radius: 0.085f, overhang: 0, hips, new ConeJoint(Span(leg), new(0.25f * side, -1, 0.6f), swing: 48, twist: 25));
            Segment(leg + 1, 4.5f, radius: 0.07f, overhang: 0.08f, thigh, new HingeJoint(Vector3.Right, 0, 125));
        }
        return puppet.With(new HeldGear
        {
            sockets = Sockets(HumanRig.ShieldSocket, HumanRig.QuiverSocket),
            grips = Sockets(HumanRig.RightGrip, HumanRig.BowSocket),
            trunk = [Bone(Hips), Bone(Spine), Bone(Head)],
        });

        Node[] Sockets(params string[] names) => Array.ConvertAll(names, name => body.FindDeep(name)!);

        Node Bone(HumanBone bone) => body.FindDeep(HumanMotion.Avatar.NodeName(bone))!;
        Vector3 Span(HumanBone bone) => Bone(bone + 1).LocalPosition;

        Muscle Limb(HumanBone bone, float mass, Collider? collider, Muscle? parent = null, Joint? joint = null) =>
            puppet.AddChild(new Node(Bone(bone).Name) { Layer = Layers.Ragdoll, LocalPosition = body.InverseTransformPoint(Bone(bone).Position) })
                .With(new RigidBody { Mass = mass, AngularDamping = 2.5f, IsKinematic = true }, collider)
                .Add(new Muscle { Bone = Bone(bone), Parent = parent, Joint = joint });

        Muscle Segment(HumanBone bone, float mass, float radius, float overhang, Muscle parent, Joint joint)
        {
            var (muscle, length) = (Limb(bone, mass, null, parent, joint), Span(bone).Length() + overhang);
            muscle.Node.AddChild(new Node("Shape") { Layer = Layers.Ragdoll, LocalRotation = Quaternion.FromTo(Vector3.Up, Span(bone)) })
                .Add(new CapsuleCollider { Friction = Grip, Center = Vector3.Up * length / 2, Radius = radius, Height = length });
            return muscle;
        }
    }
}

/// <summary>
/// While a body is limp, a limb that carries a shield or a quiver takes its shape, and what the fists held falls from them and lies by
/// itself, as a dead hand holds no blade up; so that gear comes to rest on the ground and not in it. Both meet the scenery and loose
/// items only, never the body's own limbs. What falls from a fist is back in it when the body gets up.
/// </summary>
public sealed class HeldGear : Component
{
    /// <summary>Where the gear is carried. Each socket's items go with the limb of the nearest bone above it.</summary>
    public Node[] sockets = [];

    /// <summary>Where the fists hold things.</summary>
    public Node[] grips = [];

    /// <summary>The bones of the limbs that what falls from a fist lies beside and not under: the trunk and the head.</summary>
    public Node[] trunk = [];

    // A body takes about as long to get its hands under it.
    const float ReturnSeconds = 0.35f;

    /// <summary>How far a grip lies from the fist that let it go before it is drawn after it, and how hard, a second.</summary>
    const float GripReach = 0.15f, GripPull = 900f, GripDamping = 60f;

    /// <summary>How upright a loose blade may stand before it tips over, as the sine of its slope, and how fast it tips, a second.</summary>
    const float Steep = 0.6f, ToppleRate = 14f;

    /// <summary>What an item carried without a body of its own weighs: about what a shield does.</summary>
    const float CarriedMass = 5f;

    readonly List<Carried> _shapes = [];
    readonly List<Fallen> _fallen = [], _returning = [];

    protected override void WhenEnabled()
    {
        Require<Ragdoll>().LimpChanged += Fit;
        Require<Ragdoll>().Posed += Follow;
    }

    protected override void WhenDisabled()
    {
        Require<Ragdoll>().LimpChanged -= Fit;
        Require<Ragdoll>().Posed -= Follow;
        _fallen.ForEach(fallen => Stage.Destroy(fallen.Body));
        _fallen.Clear();
    }

    // What is picked up from a fallen body leaves its socket.
    protected override void EachStep()
    {
        _shapes.RemoveAll(shape => !shape.Item.IsSelfOrDescendantOf(shape.Socket) && shape.Unload());
        _fallen.RemoveAll(fallen => !fallen.IsInHand && Remove(fallen.Body));
        _returning.RemoveAll(fallen => !fallen.IsInHand || !fallen.Return(Clock.Delta));
    }

    void Fit(bool isLimp)
    {
        _shapes.ForEach(shape => shape.Unload());
        _shapes.Clear();
        _returning.ForEach(fallen => fallen.Return(ReturnSeconds));
        _returning.Clear();
        foreach (var fallen in _fallen)
        {
            fallen.PickUp();
            if (fallen.IsInHand)
                _returning.Add(fallen);
        }
        _fallen.Clear();
        if (!isLimp)
            return;
        foreach (var socket in sockets)
            Shape(socket);
        foreach (var grip in grips)
            Drop(grip);
    }

    // The limb bears the item's weight too: a light limb let a shield that it carries come to rest standing on its rim, propped up by
    // the arm, where the shield's own weight would tip it over and the arm with it.
    void Shape(Node socket)
    {
        var limb = Carrier(socket);
        foreach (var carried in socket.Children)
        {
            var parts = carried.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh != null).ToList();
            var weight = (carried.GetInChildren<RigidBody>()?.Mass ?? CarriedMass) / Math.Max(parts.Count, 1);
            foreach (var part in parts)
            {
                var shape = limb.Node.AddChild(new Node("Held")
                {
                    Layer = Layers.Items,
                    LocalPosition = limb.Bone.InverseTransformPoint(part.Node.Position),
                    LocalRotation = limb.Bone.Rotation.Inverted * part.Node.Rotation,
                });
                shape.Add(new MeshCollider { Mesh = part.Mesh!.Coarse ?? part.Mesh, IsConvex = true, Friction = 1 });
                limb.Body.Mass += weight;
                _shapes.Add(new(shape, part.Node, socket, limb.Body, weight));
            }
        }
    }

    // Each item falls as one body, turning about its middle as a thrown blade does, and not about the grip.
    void Drop(Node grip)
    {
        var hand = Carrier(grip).Body;
        var flesh = Flesh();
        foreach (var item in grip.Children)
        {
            Vector3[] outline = [.. item.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh != null).SelectMany(part =>
                (part.Mesh!.Coarse ?? part.Mesh).Positions.Select(point => item.InverseTransformPoint(part.Node.TransformPoint(point))))];
            if (outline.Length == 0)
                continue;
            var middle = Bounds.Of(outline).Center;
            var solid = new MeshCollider { Mesh = new() { Positions = [.. outline.Select(point => point - middle)] }, IsConvex = true, Friction = 1 };
            var body = Stage.Create("Fallen").With(new RigidBody { Mass = 1, AngularDamping = 0.5f, Velocity = hand.Velocity }, solid, new AddGlobalGravityEffect());
            flesh.ForEach(limb => PhysicsWorld.MeetCollisionOnceApart(solid, limb));
            (body.Layer, body.Position, body.Rotation) = (Layers.Items, item.TransformPoint(middle), item.Rotation);
            _fallen.Add(new(body, item, grip, middle, (item.LocalPosition, item.LocalRotation)));
        }
    }

    /// <summary>
    /// The colliders of the trunk and the head, which a fallen blade lies beside and not under. The arms reach about what the hands
    /// held, and a blade may lie across the legs.
    /// </summary>
    List<Collider> Flesh() => [.. Require<Ragdoll>().Muscles.Where(limb => trunk.Contains(limb.Bone))
        .SelectMany(limb => limb.Node.GetAllInChildren<Collider>().Where(collider => collider.Node.Layer == Layers.Ragdoll))];

    // A fist that lets go still has its fingers about the grip: a blade that would slip further is drawn along after it.
    void Follow()
    {
        foreach (var fallen in _fallen)
        {
            var grip = fallen.Body.Position - fallen.Body.Rotation * fallen.Middle;
            var astray = fallen.Grip.Position - grip;
            var body = fallen.Body.Require<RigidBody>();
            if (astray.Length() > GripReach)
            {
                // Damped, or a blade caught against the body would spring back from it and be flung away.
                var (towards, fist) = (astray.Normalized, Carrier(fallen.Grip).Body.Velocity);
                var closing = Vector3.Dot(body.Velocity - fist, towards);
                body.Velocity += towards * (((astray.Length() - GripReach) * GripPull - closing * GripDamping) * Clock.Delta);
            }
            Topple(body, fallen.Body.Rotation * fallen.Middle);
            fallen.Item.SetPose(grip, fallen.Body.Rotation);
        }
    }

    /// <summary>
    /// Tips a long thing that stands steeply over the way that it leans: drawn along by the fist, or balanced on its point, a blade
    /// would otherwise stand upright by the hand.
    /// </summary>
    static void Topple(RigidBody body, Vector3 gripToMiddle)
    {
        var upwards = gripToMiddle.Y < 0 ? -gripToMiddle : gripToMiddle;
        if (upwards.LengthSquared() < 1e-4f || upwards.Normalized.Y < Steep)
            return;
        var lean = upwards with { Y = 0 };
        lean = lean.LengthSquared() > 1e-6f ? lean.Normalized : Vector3.Right;
        // About its lower end, where the ground holds it, so its middle goes the way it leans.
        var turn = Vector3.Cross(upwards.Normalized, lean) * (ToppleRate * Clock.Delta);
        body.AngularVelocity += turn;
        body.Velocity += Vector3.Cross(turn, upwards);
    }

    // The limbs come after those that they hang from, so the last that holds the socket is the nearest.
    Muscle Carrier(Node socket) => Require<Ragdoll>().Muscles.Last(limb => socket.IsSelfOrDescendantOf(limb.Bone));

    static bool Remove(Node shape)
    {
        Stage.DestroyNow(shape);
        return true;
    }

    /// <summary>The shape of a part of an item that a limb carries, and its share of the item's weight.</summary>
    readonly record struct Carried(Node Shape, Node Item, Node Socket, RigidBody Limb, float Weight)
    {
        public bool Unload()
        {
            Limb.Mass -= Weight;
            return Remove(Shape);
        }
    }

    sealed record Fallen(Node Body, Node Item, Node Grip, Vector3 Middle, (Vector3 Position, Quaternion Rotation) Held)
    {
        (Vector3 Position, Quaternion Rotation) _lying;
        float _gone = -1;

        public bool IsInHand => Item.IsSelfOrDescendantOf(Grip);

        public void PickUp()
        {
            Remove(Body);
            (_lying, _gone) = ((Item.LocalPosition, Item.LocalRotation), 0);
        }

        /// <summary>Brings the item back into the fist as the body gets up; false once it is there.</summary>
        public bool Return(float seconds)
        {
            _gone = Math.Min(_gone + seconds / ReturnSeconds, 1);
            var share = Scalar.SmoothStep(0, 1, _gone);
            Item.LocalPosition = Vector3.Lerp(_lying.Position, Held.Position, share);
            Item.LocalRotation = Quaternion.Slerp(_lying.Rotation, Held.Rotation, share);
            return _gone < 1;
        }
    }
}
