/*
 * Turns a pose's targets into bone rotations by working outwards from the hips. Solve sets the
 * trunk, lets SolveLeg and SolveArm bend two-part limbs towards the feet and grips, and finally
 * restates each turn relative to its parent. The joints' places and turns are kept in the pose's
 * own space in two arrays that each Solve overwrites, so one solver serves one call at a time. Set
 * reads the parent's entries, so a parent has to be set before its children.
 */
using Varnholt.Content.Characters;
using static Varnholt.Engine.Animation.HumanBone;

namespace Varnholt.Content.Animations.Posing;

/// <summary>Turns a pose's targets into the local rotations of the human rig's bones.</summary>
sealed class PoseSolver
{
    /// <summary>
    /// The enum's values index the arrays below, so they must run from 0 without gaps, with Hips
    /// first.
    /// </summary>
    static readonly HumanBone[] Bones = Enum.GetValues<HumanBone>();

    readonly Vector3[] _offsets = new Vector3[Bones.Length];
    readonly Vector3[] _places = new Vector3[Bones.Length];
    readonly Quaternion[] _turns = new Quaternion[Bones.Length];
    /// <summary>
    /// Where each grip sits in its hand's space, from which SolveArm works back from a wanted grip
    /// to the wrist.
    /// </summary>
    readonly (Vector3 Offset, Quaternion Turn) _leftPalm, _rightPalm;

    public PoseSolver()
    {
        var rig = HumanRig.Build();
        foreach (var bone in Bones)
            _offsets[(int)bone] = rig.FindDeep(HumanMotion.Avatar.NodeName(bone))!.LocalPosition;
        var (left, right) = (rig.FindDeep(HumanRig.LeftGrip)!, rig.FindDeep(HumanRig.RightGrip)!);
        (_leftPalm, _rightPalm) = ((left.LocalPosition, left.LocalRotation), (right.LocalPosition, right.LocalRotation));
    }

    public BoneFrame Solve(Pose pose)
    {
        var (hips, chest, head) = (Euler(pose.HipsTurn), Euler(pose.ChestTurn), Euler(pose.HeadTurn));
        (_places[0], _turns[0]) = (pose.Hips, hips);
        Set(Spine, Quaternion.Slerp(hips, chest, 0.5f));
        Set(Chest, chest);
        Set(Neck, Quaternion.Slerp(chest, head, 0.45f));
        Set(Head, head);
        SolveLeg(LeftUpperLeg, pose.LeftFoot);
        SolveLeg(RightUpperLeg, pose.RightFoot);

        // Joining the hands measures reach from the chest, so it has to wait until the trunk is
        // set.
        var (left, right) = JoinHands(pose);
        SolveArm(RightShoulder, right, _rightPalm);
        SolveArm(LeftShoulder, left, _leftPalm);
        return new(Array.ConvertAll(Bones, bone => bone == Hips ? hips : Turn(ParentOf(bone)).Inverted * Turn(bone)), pose.Hips, pose.Travel);
    }

    // Yaw is applied first, so that a pitch leans towards the opponent however the body is turned.
    static Quaternion Euler(Vector3 turn) => Quaternion.Euler(turn.X, 0, turn.Z) * Quaternion.Euler(0, turn.Y, 0);

    /// <summary>
    /// Relies on consecutive numbering along each chain: apart from the shoulders and thighs, a
    /// bone hangs from the one numbered before it.
    /// </summary>
    static HumanBone ParentOf(HumanBone bone) => bone switch
    {
        LeftShoulder or RightShoulder => Chest,
        LeftUpperLeg or RightUpperLeg => Hips,
        _ => bone - 1,
    };

    Quaternion Turn(HumanBone bone) => _turns[(int)bone];
    Vector3 Offset(HumanBone bone) => _offsets[(int)bone];
    Vector3 Place(HumanBone bone) => _places[(int)ParentOf(bone)] + Turn(ParentOf(bone)) * Offset(bone);
    void Set(HumanBone bone, Quaternion turn) => (_places[(int)bone], _turns[(int)bone]) = (Place(bone), turn);

    void SolveLeg(HumanBone thigh, FootPose foot)
    {
        const float AnkleHeight = 0.09f, Ball = 0.13f, Heel = -0.06f;
        var heading = Quaternion.Euler(0, foot.Yaw, 0);
        var turn = heading * Quaternion.Euler(foot.Pitch, 0, 0);
        // The pivot stays put while the foot tips. At pitch 0 it cancels out and the ankle is 0.09
        // above Place; at 90 the ankle would be 0.13 above and 0.22 ahead of it.
        var pivot = new Vector3(0, 0, foot.Pitch > 0 ? Ball : Heel);
        var ankle = foot.Place + heading * pivot + turn * (new Vector3(0, AnkleHeight, 0) - pivot);

        // The foot's heading counts double, so the knee points more where the foot does than where
        // the hips do.
        var kneeAxis = Turn(Hips) * Vector3.Right + heading * Vector3.Right * 2;
        var leg = new Limb(Offset(thigh + 1), Offset(thigh + 2), Vector3.Forward);
        var (upper, lower, _) = leg.Solve(Place(thigh), ankle, Vector3.Cross(ankle - Place(thigh), kneeAxis));
        Set(thigh, upper);
        Set(thigh + 1, lower);
        Set(thigh + 2, turn);
        // Toes undo up to 50 degrees of heel lift while the foot is low: a pitch of 30 leaves them
        // flat at height 0, undoes 15 at 0.04 and nothing from 0.08 up.
        var toesOnGround = Scalar.Clamp01(1 - foot.Place.Y / 0.08f);
        Set(thigh + 3, turn * Quaternion.Euler(-Math.Clamp(foot.Pitch, 0, 50) * toesOnGround, 0, 0));
    }

    /// <summary>Puts the left hand on a two-handed weapon, drawing the weapon in until both arms reach it.</summary>
    (HandPose Left, HandPose Right) JoinHands(Pose pose)
    {
        const float Reach = 0.6f;
        var (left, right) = (pose.Left, pose.Right);
        var along = right.Thumb.Normalized * pose.OffHandAt;
        var grip = right.Grip;
        // Pulling the grip towards one shoulder can take it out of the other's reach, so the two
        // limits alternate. The right hand comes last and therefore ends within its reach.
        for (var pass = 0; pass < 4; pass++)
        {
            grip = WithinReach(LeftShoulder, BeforeChest(grip + along)) - along;
            grip = WithinReach(RightShoulder, grip);
        }
        // The right grip is blended first because the left one is then placed along the weapon
        // from it. At TwoHanded 0 both hands keep their own targets.
        right.Grip = Vector3.Lerp(right.Grip, grip, pose.TwoHanded);
        left.Grip = Vector3.Lerp(left.Grip, right.Grip + along, pose.TwoHanded);
        left.Thumb = Vector3.Lerp(left.Thumb, right.Thumb, pose.TwoHanded);
        left.Elbow = Vector3.Lerp(left.Elbow, new(-0.45f, -0.8f, 0.35f), pose.TwoHanded);
        return (left, right);

        // The left arm has to cross the chest, not pass through it.
        Vector3 BeforeChest(Vector3 point)
        {
            var local = Turn(Chest).Inverted * (point - Place(Chest));
            // In the chest's space, the hand stays 0.34 ahead up to a height of 0.3, easing to
            // 0.14 from 0.55 up, where there is less to clear.
            var clearance = 0.34f - 0.2f * Scalar.SmoothStep(0.3f, 0.55f, local.Y);
            return Place(Chest) + Turn(Chest) * (local with { X = Math.Min(local.X, 0.17f), Z = Math.Max(local.Z, clearance) });
        }

        Vector3 WithinReach(HumanBone shoulder, Vector3 point)
        {
            var root = Place(shoulder) + Turn(Chest) * Offset(shoulder + 1);
            return root + (point - root).ClampLength(Reach);
        }
    }

    void SolveArm(HumanBone shoulder, HandPose hand, (Vector3 Offset, Quaternion Turn) palm)
    {
        var chest = Turn(Chest);
        // The collarbone follows a hand that goes up or forward.
        var towards = Quaternion.Conjugate(chest) * (hand.Grip - Place(shoulder));
        var collar = Offset(shoulder + 1);
        // A hand 0.45 above the collarbone's root lifts its end by 0.6 * 0.14 = 0.084; a hanging
        // hand lowers it by 0.007 at most.
        var shrug = new Vector3(0, Math.Max(towards.Y + 0.15f, -0.05f), towards.Z * 0.6f - 0.08f) * 0.14f;
        Set(shoulder, chest * Quaternion.FromTo(collar, collar + shrug));

        var arm = new Limb(Offset(shoulder + 2), Offset(shoulder + 3), Vector3.Back);
        var (root, elbowDirection, thumb) = (Place(shoulder + 1), chest * hand.Elbow, hand.Thumb.Normalized);
        // A first guess, short of the grip, only to get an elbow from which the forearm's
        // direction can be read.
        var (upper, lower, elbow) = arm.Solve(root, root + (hand.Grip - root) * 0.88f, elbowDirection);
        var fist = Quaternion.Identity;
        for (var pass = 0; pass < 3; pass++)
        {
            // Where the blade lines up with the forearm, the elbow's side says which way the knuckles go.
            var knuckles = (hand.Grip - elbow).Normalized + elbowDirection.Normalized * 0.12f + hand.Knuckles;
            // The fist depends on the forearm, and the wrist, hence the elbow, on the fist, so
            // each pass refines both.
            fist = Quaternion.Look(thumb, -knuckles) * Quaternion.Conjugate(palm.Turn);
            (upper, lower, elbow) = arm.Solve(root, hand.Grip - fist * palm.Offset, elbowDirection);
        }
        Set(shoulder + 1, upper);
        // The forearm takes half of the hand's twist, sparing the wrist. The axis runs through the
        // hand, so this doesn't move it.
        Set(shoulder + 2, lower * Quaternion.Slerp(Quaternion.Identity, Twist(Quaternion.Conjugate(lower) * fist, Offset(shoulder + 3)), 0.5f));
        Set(shoulder + 3, fist);
    }

    /// <summary>The part of a rotation that is about an axis.</summary>
    static Quaternion Twist(Quaternion turn, Vector3 axis) =>
        Quaternion.Normalize(new(axis.Normalized * Vector3.Dot(new(turn.X, turn.Y, turn.Z), axis.Normalized), turn.W));
}
