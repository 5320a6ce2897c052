namespace Varnholt.Content.Animations.Posing;

/// <summary>
/// A human pose as targets, in the space of the ground where its clip starts. Turns are (pitch, yaw, roll) in degrees:
/// positive leans forward, turns right and leans left. It holds only floats, so a <see cref="Timeline{T}"/> can interpolate it.
/// </summary>
public record struct Pose
{
    public Vector3 Hips, HipsTurn, ChestTurn, HeadTurn;
    public FootPose LeftFoot, RightFoot;
    public HandPose Left, Right;

    /// <summary>How firmly the left hand holds the right hand's weapon, and how far along it.</summary>
    public float TwoHanded, OffHandAt;

    /// <summary>Where root motion has taken the body's origin.</summary>
    public Vector3 Travel;

    /// <summary>Places and turns the hips and the chest. The hands stay where they are.</summary>
    public readonly Pose Body(Vector3 hips, Vector3 hipsTurn, Vector3 chestTurn) =>
        this with { Hips = hips, HipsTurn = hipsTurn, ChestTurn = chestTurn };

    public readonly Pose Head(float pitch, float yaw = 0, float roll = 0) => this with { HeadTurn = new(pitch, yaw, roll) };
    public readonly Pose Feet(FootPose left, FootPose right) => this with { LeftFoot = left, RightFoot = right };
    public readonly Pose RightHand(Vector3 grip, Vector3 thumb) => this with { Right = Right with { Grip = grip, Thumb = thumb.Normalized } };
    public readonly Pose LeftHand(Vector3 grip, Vector3 thumb) => this with { Left = Left with { Grip = grip, Thumb = thumb.Normalized } };
    public readonly Pose LeftElbow(Vector3 towards) => this with { Left = Left with { Elbow = towards } };
    public readonly Pose LeftKnuckles(Vector3 towards) => this with { Left = Left with { Knuckles = towards } };
    public readonly Pose RightKnuckles(Vector3 towards) => this with { Right = Right with { Knuckles = towards } };
    public readonly Pose RightElbow(Vector3 towards) => this with { Right = Right with { Elbow = towards } };

    /// <summary>Moves everything above the legs.</summary>
    public readonly Pose Shifted(float x, float y, float z)
    {
        var by = new Vector3(x, y, z);
        return this with { Hips = Hips + by, Left = Left with { Grip = Left.Grip + by }, Right = Right with { Grip = Right.Grip + by } };
    }

    /// <summary>Bends at the waist, taking head and hands along.</summary>
    public readonly Pose Bent(float pitch, float yaw = 0, float roll = 0)
    {
        var (by, turn, waist) = (new Vector3(pitch, yaw, roll), Quaternion.Euler(pitch, yaw, roll), Hips + new Vector3(0, 0.15f, 0));
        return this with
        {
            HipsTurn = HipsTurn + by * 0.35f,
            ChestTurn = ChestTurn + by,
            HeadTurn = HeadTurn + by * 0.5f,
            Left = Left.TurnedAbout(waist, turn),
            Right = Right.TurnedAbout(waist, turn),
        };
    }

    /// <summary>Moves the origin and the body with it, leaving the feet behind.</summary>
    public readonly Pose Carried(Vector3 by) => Shifted(by.X, by.Y, by.Z) with { Travel = Travel + by };

    /// <summary>Moves the whole figure and its origin.</summary>
    public readonly Pose Moved(Vector3 by) => Carried(by).Feet(LeftFoot.Moved(by), RightFoot.Moved(by));
}

/// <summary>A foot by the point under its ankle. A positive pitch lifts the heel about the ball, a negative one the toes about the heel.</summary>
public record struct FootPose(Vector3 Place, float Yaw, float Pitch)
{
    public FootPose(float x, float y, float z, float yaw = 0, float pitch = 0) : this(new Vector3(x, y, z), yaw, pitch) { }

    public readonly FootPose Moved(Vector3 by) => this with { Place = Place + by };
    public readonly FootPose Pitched(float pitch) => this with { Pitch = pitch };
}

/// <summary>A fist: where it is, where its thumb side (a blade) points, and where the elbow points as seen from the chest.</summary>
public record struct HandPose(Vector3 Grip, Vector3 Thumb, Vector3 Elbow)
{
    public Vector3 Grip = Grip, Thumb = Thumb;

    /// <summary>Turns the knuckles this way, the more the longer it is; otherwise they follow the forearm.</summary>
    public Vector3 Knuckles { get; init; }

    public readonly HandPose TurnedAbout(Vector3 pivot, Quaternion turn) =>
        this with { Grip = pivot + turn * (Grip - pivot), Thumb = turn * Thumb, Knuckles = turn * Knuckles };
}
