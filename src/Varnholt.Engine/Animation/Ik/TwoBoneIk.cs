namespace Varnholt.Engine.Animation;

/// <summary>Bends an arm or a leg, in the plane it is already bent in, until its end is on a point or as near as it gets.</summary>
public static class TwoBoneIk
{
    public static void Solve(Node upper, Node lower, Node end, Vector3 target)
    {
        var (root, joint, tip) = (upper.Position, lower.Position, end.Position);
        if (Vector3.DistanceSquared(tip, target) < 1e-8f)
            return;

        var (first, second) = (joint - root, tip - joint);
        var hinge = Vector3.Cross(first, second).Normalized;
        var bend = BendFor(first.Length(), second.Length(), Vector3.Distance(root, target));
        var bent = MathF.Acos(Math.Clamp(Vector3.Dot(first.Normalized, second.Normalized), -1, 1));
        lower.Rotation = Quaternion.CreateFromAxisAngle(hinge == Vector3.Zero ? upper.Right : hinge, bend - bent) * lower.Rotation;
        upper.Rotation = Quaternion.FromTo(end.Position - root, target - root) * upper.Rotation;
    }

    /// <summary>How far from straight, in radians, two segments must bend to span a distance. It never quite locks or folds the joint.</summary>
    public static float BendFor(float first, float second, float span) =>
        MathF.Acos(Math.Clamp((span * span - first * first - second * second) / (2 * first * second), -0.95f, 0.999f));
}
