using Varnholt.Content.Characters;

namespace Varnholt.Content.Equipment.Parts;

/// <summary>
/// Patches that follow the body. Angles are degrees round the limb, 0 at the front (on arms, the outside); limbs are the right ones.
/// </summary>
static class Fit
{
    /// <summary>The level of the top of the head for <see cref="Skull(Func{float, float}, Func{float, float}, float, float)"/>.</summary>
    public const float Crown = 0.268f;

    /// <summary>An edge that eases between heights given as angle and height pairs from 0 to 180 degrees, alike on both sides.</summary>
    public static Func<float, float> Edge(params double[] anglesAndHeights)
    {
        var points = Outline.Of(anglesAndHeights);
        return degrees =>
        {
            var angle = MathF.Abs(MathF.IEEERemainder(degrees, 360));
            var i = Array.FindLastIndex(points, points.Length - 2, point => point.X <= angle);
            return float.Lerp(points[i].Y, points[i + 1].Y, Noise.Ramp(points[i].X, points[i + 1].X, angle));
        };
    }

    public static float AngleOf(Vector3 point) => float.RadiansToDegrees(MathF.Atan2(point.X, point.Z));

    public static Patch Torso(float bottom, float top, float from = -180, float to = 180) =>
        Torso(_ => bottom, _ => top, from, to, Rows(top - bottom));

    public static Patch Torso(Func<float, float> bottom, Func<float, float> top, float from, float to, int rows, Field? trunk = null) =>
        Round(bottom, top, from, to, 24, rows,
            (angle, y, lift) => (trunk ?? Anatomy.SmoothTrunk).Exit(new(0, y, -0.012f), Shapes.Direction(angle), lift));

    /// <summary>A collar, from <paramref name="spread"/> degrees off the neck's axis up to the neck.</summary>
    public static Patch Yoke(float spread) =>
        Round(Edge(0, spread, 90, spread * 0.86, 180, spread), Edge(0, 31, 90, 23, 180, 22), -180, 180, 20, 3,
        (angle, polar, lift) => Anatomy.SmoothTrunk.Exit(new(0, 1.39f, -0.018f), Tilted(Shapes.Direction(angle), Vector3.UnitY, 90 - polar),
            lift));

    /// <summary>Between two distances from the shoulder joint; negative ones reach over the top of the shoulder.</summary>
    public static Patch Arm(float lower, float upper, float halfAngle = 180) =>
        Round(_ => lower, _ => upper, -halfAngle, halfAngle, halfAngle < 180 ? 17 : 12, Rows((lower - upper) * 1.4f), (angle, along, lift) =>
        {
            var outwards = Tilted(Shapes.Direction(90 - angle), Vector3.UnitY, MathF.Max(0, 0.03f - along) * 700);
            return Anatomy.RightArm.Exit(Anatomy.ArmAxis(MathF.Max(along, 0.03f)), Anatomy.ArmTurn * outwards, lift);
        });

    public static Patch Leg(float bottom, float top, float halfAngle = 180) =>
        Round(_ => bottom, _ => top, -halfAngle, halfAngle, 12, Rows(top - bottom),
        (angle, y, lift) => Anatomy.RightLeg.Exit(Anatomy.LegAxis(y), Shapes.Direction(angle), lift));

    /// <summary>From the belt down to a hem, clear of the thighs.</summary>
    public static Patch Skirt(float hem, float from = -180, float to = 180) =>
        Round(_ => hem, _ => 1.05f, from, to, 24, 4, (angle, y, lift) =>
    {
        var (direction, drop) = (Shapes.Direction(angle), 1.05f - y);
        var waist = Anatomy.SmoothTrunk.Exit(new(0, 1.05f, -0.012f), direction).Flat;
        var squarish = direction / MathF.Cbrt(MathF.Pow(MathF.Abs(direction.X), 3) + MathF.Pow(MathF.Abs(direction.Z), 3));
        var hips = squarish * new Vector3(0.17f + 0.17f * drop, 0, 0.114f + 0.07f * drop)
            - Vector3.UnitZ * 0.016f * Noise.Ramp(0.35f, 0.1f, drop);
        return Vector3.Lerp(waist, hips, MathF.Sin(Math.Clamp(drop / 0.11f, 0, 1) * MathF.PI / 2)) + direction * lift + Vector3.UnitY * y;
    });

    /// <summary>A band laid over the trunk through points near it.</summary>
    public static Patch Strap(float width, params Vector3[] path) => new((u, v, lift) =>
    {
        var middle = Anatomy.SmoothTrunk.Project(Spline.At(path, v));
        var side = Vector3.Cross(Anatomy.SmoothTrunk.Normal(middle, 0.05f), Spline.At(path, v + 0.02f) - Spline.At(path, v - 0.02f))
            .Normalized;
        var point = Anatomy.SmoothTrunk.Project(middle + side * (u - 0.5f) * width);
        return point + Anatomy.SmoothTrunk.Normal(point, 0.05f) * lift;
    }, 1 + (int)(width / 0.05f), path.Length * 7 / 2);

    public static Patch Skull(float bottom, float top, float from = -180, float to = 180) => Skull(_ => bottom, _ => top, from, to);

    /// <summary>
    /// Round the head, in the head bone's space. Up to the brow a level is a height and the wall is upright, clearing the nose; above it the
    /// level runs over the dome to <see cref="Crown"/>.
    /// </summary>
    public static Patch Skull(Func<float, float> bottom, Func<float, float> top, float from = -180, float to = 180) =>
        Round(bottom, top, from, to, 28, Rows((top((from + to) / 2) - bottom((from + to) / 2)) * 2), (angle, level, lift) =>
        {
            var (direction, below) = (Shapes.Direction(angle), MathF.Max(0, Face.SkullCentre.Y - level));
            var elevation = MathF.Max(0, level - Face.SkullCentre.Y) / (Crown - Face.SkullCentre.Y) * 90;
            var snout = Vector3.UnitZ * 0.018f * Noise.Ramp(0, 0.06f, below) * MathF.Pow(MathF.Max(0, direction.Z), 4);
            var taper = Vector3.UnitX * direction.X * 0.012f * Noise.Ramp(0.06f, 0.16f, below);
            return Face.SkullCentre + Tilted(direction, Vector3.UnitY, elevation) * (Face.SkullRadii + new Vector3(lift)) + snout - taper
                - Vector3.UnitY * below;
        });

    static Vector3 Tilted(Vector3 level, Vector3 up, float degrees) => level * float.CosPi(degrees / 180) + up * float.SinPi(degrees / 180);

    static int Rows(float length) => Math.Max(1, (int)MathF.Round(MathF.Abs(length) / 0.055f));

    static Patch Round(Func<float, float> bottom, Func<float, float> top, float from, float to, int fullColumns, int rows, Func<float,
        float, float, Vector3> at) =>
        new((u, v, lift) =>
        {
            var angle = float.Lerp(from, to, u);
            return at(angle, float.Lerp(bottom(angle), top(angle), v), lift);
        }, Math.Max(2, (int)MathF.Round(fullColumns * (to - from) / 720) * 2), rows);
}
