namespace Varnholt.Content.Characters;

/// <summary>The human bones, in the order in which skins refer to them.</summary>
public enum HumanJoint
{
    Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftUpperArm, LeftLowerArm, LeftHand, LeftUpperLeg, LeftLowerLeg, LeftFoot, LeftToes,
    RightShoulder, RightUpperArm, RightLowerArm, RightHand, RightUpperLeg, RightLowerLeg, RightFoot, RightToes,
}

/// <summary>
/// The human skeleton: 1.86 m tall, facing +Z, arms 45 degrees down with the thumbs forward. An item parented to its socket with no offset
/// sits right.
/// </summary>
public static class HumanRig
{
    public const string HeadName = "mixamorig:Head";

    /// <summary>Inside the right fist: +Z leaves on the thumb side, -Y points past the knuckles. Weapons have their blade along +Z.</summary>
    public const string RightGrip = "RightGrip";

    /// <summary>Inside the left fist, with the same axes as <see cref="RightGrip"/>.</summary>
    public const string LeftGrip = "LeftGrip";

    /// <summary>Inside the left fist: +Z leaves the back of the hand, +Y the thumb side.</summary>
    public const string ShieldSocket = "ShieldSocket";

    /// <summary>Inside the left fist: +Z points past the knuckles, +Y leaves on the thumb side.</summary>
    public const string BowSocket = "BowSocket";

    /// <summary>High on the back under the right shoulder, where a quiver hangs by its rim; +Y leads over the shoulder, and the quiver
    /// reaches down along -Y to the left hip.</summary>
    public const string QuiverSocket = "QuiverSocket";

    /// <summary>Where helmets, hair and beards go.</summary>
    public const string HeadSocket = "HeadSocket";

    /// <summary>How far the arms are raised from the sides at rest, in degrees.</summary>
    public const float ArmAngle = 45;

    public static readonly Vector3 RightGripOffset = Quaternion.Euler(0, 0, ArmAngle) * new Vector3(-0.026f, -0.085f, 0);

    public static readonly Rig Rig = new([
        new("Hips", null, new(0, 1, 0)),
        new("Spine", "Hips", new(0, 1.12f, 0)),
        new("Chest", "Spine", new(0, 1.3f, 0)),
        new("Neck", "Chest", new(0, 1.55f, -0.02f)),
        new(HeadName, "Neck", new(0, 1.65f, 0)),
        .. Limbs("Left", -1),
        .. Limbs("Right", 1)]);

    public static string NameOf(HumanJoint joint) => Rig.Bones[(int)joint].Name;

    public static Vector3 RestPosition(HumanJoint joint) => Rig.Bones[(int)joint].Position;

    /// <summary>A new skeleton with its sockets; the node returned is the hips.</summary>
    public static Node Build()
    {
        var hips = Rig.Build();
        var leftGripOffset = RightGripOffset with { X = -RightGripOffset.X };
        var leftArm = Quaternion.Euler(0, 0, -ArmAngle);
        AddSocket(HumanJoint.RightHand, RightGrip, RightGripOffset, Quaternion.Euler(0, 0, ArmAngle));
        AddSocket(HumanJoint.LeftHand, LeftGrip, leftGripOffset, leftArm);
        AddSocket(HumanJoint.LeftHand, ShieldSocket, leftGripOffset, Quaternion.Look(leftArm * -Vector3.UnitX, Vector3.UnitZ));
        AddSocket(HumanJoint.LeftHand, BowSocket, leftGripOffset, Quaternion.Look(leftArm * -Vector3.UnitY, Vector3.UnitZ));
        AddSocket(HumanJoint.Chest, QuiverSocket, new(0.09f, 0.19f, -0.18f), Quaternion.Euler(-8, 0, -24));
        AddSocket(HumanJoint.Head, HeadSocket, Vector3.Zero, Quaternion.Identity);
        return hips;

        void AddSocket(HumanJoint joint, string name, Vector3 position, Quaternion rotation)
        {
            var socket = hips.FindDeep(NameOf(joint))!.AddChild(name);
            (socket.LocalPosition, socket.LocalRotation) = (position, rotation);
        }
    }

    static RigBone[] Limbs(string side, float x) =>
    [
        new(side + "Shoulder", "Chest", new(0.04f * x, 1.5f, -0.01f)),
        new(side + "UpperArm", side + "Shoulder", new(0.21f * x, 1.49f, -0.02f)),
        new(side + "LowerArm", side + "UpperArm", new(0.42f * x, 1.28f, -0.04f)),
        new(side + "Hand", side + "LowerArm", new(0.61f * x, 1.09f, -0.02f)),
        new(side + "UpperLeg", "Hips", new(0.1f * x, 0.96f, 0)),
        new(side + "LowerLeg", side + "UpperLeg", new(0.125f * x, 0.53f, 0.015f)),
        new(side + "Foot", side + "LowerLeg", new(0.14f * x, 0.09f, -0.02f)),
        new(side + "Toes", side + "Foot", new(0.15f * x, 0.025f, 0.11f)),
    ];
}
