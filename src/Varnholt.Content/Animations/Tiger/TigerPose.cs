/*
 * Holds a tiger's pose as plain floats, so that a Timeline can blend it, and solves it into bone
 * rotations. The with-style methods return changed copies, from which the clips build their keys.
 * Solve turns the trunk and tail directly, then bends each leg to its paw, keeping places and
 * turns in the pose's space so that children can be set from their parents.
 */
using Varnholt.Content.Animations.Posing;
using Varnholt.Content.Characters;

namespace Varnholt.Content.Animations.Tiger;

/// <summary>A tiger's pose as targets, with the conventions of <see cref="Pose"/>.</summary>
record struct TigerPose
{
    public Vector3 Hips, HipsTurn, ChestTurn, HeadTurn, TailTurn, Travel;
    public FootPose LeftFore, RightFore, LeftHind, RightHind;
    public float Jaw;

    /// <summary>
    /// In the rig's order, which Solve's arrays and the recorded clips share.
    /// </summary>
    public static string[] BoneNames { get; } = [.. TigerRig.Rig.Bones.Select(bone => bone.Name)];

    public readonly TigerPose Body(Vector3 hips, Vector3 hipsTurn, Vector3 chestTurn) =>
        this with { Hips = hips, HipsTurn = hipsTurn, ChestTurn = chestTurn };
    /// <summary>
    /// Replaces the whole head turn, so a roll set earlier is lost.
    /// </summary>
    public readonly TigerPose Head(float pitch, float jaw, float yaw = 0) => this with { HeadTurn = new(pitch, yaw, 0), Jaw = jaw };
    public readonly TigerPose Forepaws(FootPose left, FootPose right) => this with { LeftFore = left, RightFore = right };

    /// <summary>The same pose with left and right exchanged.</summary>
    public readonly TigerPose Mirrored()
    {
        // Mirroring across the middle negates sideways places, yaw and roll but keeps pitch: a
        // right forepaw at x 0.56 becomes a left one at -0.56.
        var (place, turn) = (new Vector3(-1, 1, 1), new Vector3(1, -1, -1));
        return Body(Hips * place, HipsTurn * turn, ChestTurn * turn).Forepaws(Flip(RightFore), Flip(LeftFore))
            with
        { HeadTurn = HeadTurn * turn, TailTurn = TailTurn * turn, LeftHind = Flip(RightHind), RightHind = Flip(LeftHind) };

        FootPose Flip(FootPose paw) => paw with { Place = paw.Place * place };
    }

    public readonly BoneFrame Solve()
    {
        var rig = TigerRig.Rig;
        // A rig bone that isn't set below would keep an all-zero quaternion, which is no rotation,
        // so a new bone needs a Set here.
        var (places, turns, locals) = (new Vector3[BoneNames.Length], new Quaternion[BoneNames.Length], new Quaternion[BoneNames.Length]);
        var (hips, chest, head) = (Quaternion.Euler(HipsTurn), Quaternion.Euler(ChestTurn), Quaternion.Euler(HeadTurn));
        (places[0], turns[0], locals[0]) = (Hips, hips, hips);
        Set("Spine", Quaternion.Slerp(hips, chest, 0.5f));
        Set("Chest", chest);
        Set("Neck", Quaternion.Slerp(chest, head, 0.7f));
        Set("Head", head);
        Set("Jaw", head * Quaternion.Euler(Jaw, 0, 0));
        // The joints take 0.65, 1 and 1.35 of the turn, each measured from the hips, so the tail
        // curves: a yaw of 20 gives 13, 20 and 27.
        for (var joint = 1; joint <= 3; joint++)
            Set($"Tail{joint}", hips * Quaternion.Euler(TailTurn * (0.3f + 0.35f * joint)));
        // Forelegs follow the chest's roll and hind legs the hips', so that they lie down with the
        // body. The sign of bend sends elbows backward and knees forward.
        Leg("LeftUpperArm", LeftFore, Quaternion.Euler(0, 0, ChestTurn.Z), bend: -1);
        Leg("RightUpperArm", RightFore, Quaternion.Euler(0, 0, ChestTurn.Z), bend: -1);
        Leg("LeftUpperLeg", LeftHind, Quaternion.Euler(0, 0, HipsTurn.Z), bend: 1);
        Leg("RightUpperLeg", RightHind, Quaternion.Euler(0, 0, HipsTurn.Z), bend: 1);
        return new(locals, Hips, Travel);

        int Parent(int bone) => rig.IndexOf(rig.Bones[bone].Parent!);
        Vector3 Offset(int bone) => rig.Bones[bone].Position - rig.Bones[Parent(bone)].Position;
        Vector3 Place(int bone) => places[Parent(bone)] + turns[Parent(bone)] * Offset(bone);

        void Set(string name, Quaternion turn)
        {
            // Needs the parent's place and turn, hence the order of the calls above.
            var bone = rig.IndexOf(name);
            (places[bone], turns[bone], locals[bone]) = (Place(bone), turn, turns[Parent(bone)].Inverted * turn);
        }

        void Leg(string name, FootPose paw, Quaternion roll, float bend)
        {
            // The leg's two lower bones must directly follow its top one in the rig.
            var top = rig.IndexOf(name);
            var turn = roll * Quaternion.Euler(paw.Pitch, 0, 0);
            // The paw bone's height in the rig is its distance from the sole, so a pitch swings it
            // about Place.
            var ankle = paw.Place + turn * Vector3.Up * rig.Bones[top + 2].Position.Y;
            var (upper, lower, _) = new Limb(Offset(top + 1), Offset(top + 2), Vector3.Forward * bend)
                .Solve(Place(top), ankle, Vector3.Cross(ankle - Place(top), roll * Vector3.Right) * bend);
            Set(name, upper);
            Set(BoneNames[top + 1], lower);
            Set(BoneNames[top + 2], turn);
        }
    }
}
