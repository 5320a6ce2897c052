namespace Varnholt.Content.Animations.Posing;

/// <summary>Two bones with a hinge between them, on a rig whose bones all rest unrotated.</summary>
readonly struct Limb(Vector3 upper, Vector3 lower, Vector3 restJointDirection)
{
    public float Length => upper.Length() + lower.Length();

    /// <summary>Reaches from a root to a target with the joint pointing a given way, and gives both bones' rotations in model space.</summary>
    public (Quaternion Upper, Quaternion Lower, Vector3 Joint) Solve(Vector3 root, Vector3 target, Vector3 jointDirection)
    {
        var (first, second) = (upper.Length(), lower.Length());
        var bend = TwoBoneIk.BendFor(first, second, Vector3.Distance(root, target));
        var lift = MathF.Atan2(second * MathF.Sin(bend), first + second * MathF.Cos(bend));
        var axis = (target - root).Normalized;
        var hinge = Vector3.Cross(axis, jointDirection).Normalized;
        var upperDirection = Quaternion.CreateFromAxisAngle(hinge, lift) * axis;
        var lowerDirection = Quaternion.CreateFromAxisAngle(hinge, lift - bend) * axis;
        return (Aligned(upper, upperDirection, hinge), Aligned(lower, lowerDirection, hinge), root + upperDirection * first);
    }

    Quaternion Aligned(Vector3 rest, Vector3 direction, Vector3 hinge) =>
        Quaternion.Look(direction, hinge) * Quaternion.Conjugate(Quaternion.Look(rest, Vector3.Cross(rest, restJointDirection)));
}
