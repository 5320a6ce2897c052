/*
 * Builds shapes as functions that give a point's distance to a surface, paired with a sphere
 * around the shape. The factories do their set-up once and capture the result, so Distance only
 * does the arithmetic for one point. Mirrored and Grown wrap an existing solid, so their calls
 * nest. A changed distance formula needs a matching centre and radius.
 */
namespace Varnholt.Engine.Modelling;

/// <summary>A building block of a <see cref="Field"/>: a signed distance, negative inside, and a sphere that holds it.</summary>
public sealed record Solid(Func<Vector3, float> Distance, Vector3 Centre, float Radius)
{
    public static Solid Sphere(Vector3 centre, float radius) => new(point => Vector3.Distance(point, centre) - radius, centre, radius);

    public static Solid Capsule(Vector3 from, Vector3 to, float radius) => Capsule(from, to, radius, radius);

    public static Solid Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var axis = to - from;
        // Divided by its squared length, the axis turns a dot product straight into a fraction of
        // the way: from the origin to (0, 2, 0), a point at height 1 gives t = 0.5. The two ends
        // must differ.
        var scaled = axis / axis.LengthSquared();
        return new(point =>
        {
            var t = Math.Clamp(Vector3.Dot(point - from, scaled), 0, 1);
            return Vector3.Distance(point, from + axis * t) - float.Lerp(fromRadius, toRadius, t);
        }, (from + to) / 2, axis.Length() / 2 + MathF.Max(fromRadius, toRadius));
    }

    /// <summary>An ellipsoid, turned by Euler angles in degrees.</summary>
    public static Solid Ellipsoid(Vector3 centre, Vector3 radii, Vector3 turn = default)
    {
        var toUnit = ToLocal(centre, turn) * Matrix4x4.CreateScale(Vector3.One / radii);
        return new(point =>
        {
            // The tiny offset keeps the division below from being 0 / 0 at the centre.
            var unit = Vector3.Transform(point, toUnit) + new Vector3(1e-6f);
            var length = unit.Length();
            // An estimate, exact along the axes: radii (2, 1, 1) and a point 4 along X give 2 * 1
            // / 1 = 2.
            return length * (length - 1) / (unit / radii).Length();
        }, centre, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
    }

    /// <summary>A box with rounded edges, turned by Euler angles in degrees.</summary>
    public static Solid Box(Vector3 centre, Vector3 halfSize, float rounding, Vector3 turn = default)
    {
        var toLocal = ToLocal(centre, turn);
        return new(point =>
        {
            // The half size includes the rounding, so the core box is smaller: half size 1,
            // rounding 0.2 and a point at X = 2 give 1.2 - 0.2 = 1.
            var outside = Vector3.Abs(Vector3.Transform(point, toLocal)) - halfSize + new Vector3(rounding);
            return Vector3.Max(outside, Vector3.Zero)
                .Length() + MathF.Min(MathF.Max(outside.X, MathF.Max(outside.Y, outside.Z)), 0) - rounding;
        }, centre, halfSize.Length());
    }

    /// <summary>Everything on the side of a plane that <paramref name="direction"/> points to; for cutting.</summary>
    public static Solid Beyond(Vector3 point, Vector3 direction)
    {
        var normal = direction.Normalized;
        // A half-space has no end, so its sphere is infinite.
        return new(other => Vector3.Dot(point - other, normal), point, float.PositiveInfinity);
    }

    public Solid Mirrored() => new(point => Distance(point with { X = -point.X }), Centre with { X = -Centre.X }, Radius);

    public Solid Grown(float amount) => new(point => Distance(point) - amount, Centre, Radius + amount);

    static Matrix4x4 ToLocal(Vector3 centre, Vector3 turn) =>
        Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.Euler(turn.X, turn.Y, turn.Z)));
}
