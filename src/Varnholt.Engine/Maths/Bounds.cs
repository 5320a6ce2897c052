/*
 * Combines and tests boxes as immutable values, so each operation that grows or moves one returns
 * a new box. The tests rely on Min being no greater than Max on each axis, which the constructor
 * takes as given.
 */
namespace Varnholt.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the box; only an empty span gives
        // the zero box.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points) bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>How far a point is from the corner farthest from it.</summary>
    public float FarthestDistance(Vector3 point) => Vector3.Max(Vector3.Abs(Min - point), Vector3.Abs(Max - point)).Length();

    /// <summary>
    /// Clamping leaves just the points inside unchanged, so the faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>Whether the straight line between two points passes through the box.</summary>
    public bool Meets(Vector3 from, Vector3 to)
    {
        // The fractions of the way between which the line is inside the slabs tried so far. On one
        // axis, going from -1 to 3 past a box from 0 to 1 narrows them to 0.25 and 0.5.
        var (near, far, way) = (0f, 1f, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            // Too little movement to divide by: the start alone decides this axis.
            if (MathF.Abs(way[axis]) < 1e-9f)
            {
                if (from[axis] < Min[axis] || from[axis] > Max[axis]) return false;
                continue;
            }
            var (enter, leave) = ((Min[axis] - from[axis]) / way[axis], (Max[axis] - from[axis]) / way[axis]);
            // A line running towards lower coordinates meets the Max side first.
            if (enter > leave) (enter, leave) = (leave, enter);
            (near, far) = (MathF.Max(near, enter), MathF.Min(far, leave));
            if (near > far) return false;
        }
        return true;
    }

    /// <summary>The axis-aligned box round this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Each matrix row is where one axis of the box goes, and its absolute value times the size
        // is the extent it adds. A unit cube turned 45 degrees about Z becomes about 1.41 by 1.41
        // by 1.
        var size = Vector3.Abs(m.X.AsVector3()) * Size.X + Vector3.Abs(m.Y.AsVector3()) * Size.Y + Vector3.Abs(m.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Center, m), size);
    }
}
