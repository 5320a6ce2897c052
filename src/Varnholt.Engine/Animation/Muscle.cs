namespace Varnholt.Engine.Animation;

/// <summary>One limb of a ragdoll: a body and a collider on a node that coincides with a bone.</summary>
public sealed class Muscle : Component
{
    public Node Bone { get; set; } = null!;

    /// <summary>The limb that this one hangs from, and how; the first muscle has neither.</summary>
    public Muscle? Parent { get; set; }

    public Joint? Joint { get; set; }

    public RigidBody Body => Require<RigidBody>();

    internal (Vector3 Position, Quaternion Rotation) Rest { get; private set; }

    /// <summary>The bone's local rotation as the ragdoll left it.</summary>
    internal Quaternion Fallen { get; set; }

    internal void FollowBone(float seconds)
    {
        var position = Bone.Position;
        // Kept for the moment of going limp, so that a runner falls forwards.
        Body.Velocity = ((position - Node.Position) / seconds).ClampLength(4);
        Node.SetPose(position, Bone.Rotation);
    }

    protected override void WhenCreated()
    {
        Rest = (Node.LocalPosition, Node.LocalRotation);
        (Body.IsLimb, Body.IsKinematic) = (true, true);
    }
}
