namespace Varnholt.Engine.Animation;

/// <summary>Bends the spine until something that the body carries points at a target.</summary>
public sealed class AimIk : IkSolver
{
    const int Passes = 4;

    /// <summary>The node whose forward is aimed.</summary>
    public Node? Pointer { get; set; }

    /// <summary>When set, it takes the place of <see cref="TargetPosition"/>.</summary>
    public Node? Target { get; set; }

    public Vector3 TargetPosition { get; set; }

    public override void Solve()
    {
        if (Weight <= 0 || Pointer == null)
            return;
        var (spine, chest) = (Bone(HumanBone.Spine), Bone(HumanBone.Chest));
        var (spineBefore, chestBefore) = (spine.LocalRotation, chest.LocalRotation);
        var target = Target == null ? TargetPosition : Target.Position;
        for (var pass = 0; pass < Passes; pass++)
        {
            Turn(spine, Error(spine, Pointer, target), 0.5f);
            Turn(chest, Error(chest, Pointer, target), 1);
        }
        spine.LocalRotation = Quaternion.Slerp(spineBefore, spine.LocalRotation, Scalar.Clamp01(Weight));
        chest.LocalRotation = Quaternion.Slerp(chestBefore, chest.LocalRotation, Scalar.Clamp01(Weight));
    }

    // Turning about the bone also moves the pointer, so this brings a point on its line, as far off as the target, onto the target.
    static Quaternion Error(Node bone, Node pointer, Vector3 target)
    {
        var onLine = pointer.Position + pointer.Forward * Vector3.Distance(pointer.Position, target);
        return Quaternion.FromTo(onLine - bone.Position, target - bone.Position);
    }
}
