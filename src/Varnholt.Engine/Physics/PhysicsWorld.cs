using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Varnholt.Engine.Physics;

/// <summary>What a ray or a cast sphere struck.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Gravity, and questions about the live colliders. A returned span is good until the next query of its kind.</summary>
public static class PhysicsWorld
{
    const float Farthest = 1e4f;

    static readonly List<RayHit> Hits = new(32);
    static readonly List<Collider> Overlapping = new(64);

    public static Vector3 Gravity
    {
        get => Simulation.World.Gravity;
        set => Simulation.World.Gravity = value;
    }

    internal static Simulation Simulation => GameLoop.System<Simulation>();

    /// <summary>Keeps two colliders apart, or, once <paramref name="ignore"/> is false, leaves them to their layers again.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => Pair(a, b, ignore ? Pairing.Ignore : null);

    /// <summary>
    /// Lets two colliders meet whatever their layers say, from the first moment that they are apart: one that starts inside the other
    /// falls out of it, rather than be thrown.
    /// </summary>
    public static void MeetCollisionOnceApart(Collider a, Collider b) => Pair(a, b, Pairing.MeetOnceApart);

    static void Pair(Collider a, Collider b, Pairing? rule)
    {
        a.Pair(b, rule);
        b.Pair(a, rule);
    }

    /// <summary>Finds the nearest solid collider along a ray, other than one that the ray starts in.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = Farthest, int mask = Layers.Raycastable) =>
        SphereCast(origin, 0, direction, out hit, maxDistance, mask);

    /// <summary>Finds the first solid collider that a moving sphere meets, other than one that it starts in.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float maxDistance = Farthest, int mask = Layers.Raycastable)
    {
        hit = default;
        if (!TryAim(origin, radius, ref direction, ref maxDistance, out var box))
            return false;
        foreach (var collider in Simulation.CollidersOn(mask))
        {
            if (collider.IsNear(box) && !collider.IsTrigger
                && collider.Cast(origin, radius, direction, maxDistance, out var nearer) && nearer.Distance > 0)
                (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Everything that a moving sphere meets, nearest first; what it starts in comes at distance 0.</summary>
    public static ReadOnlySpan<RayHit> SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, float maxDistance = Farthest, int mask = Layers.Raycastable)
    {
        CastAll(origin, radius, direction, maxDistance, mask, Hits);
        return CollectionsMarshal.AsSpan(Hits);
    }

    public static ReadOnlySpan<Collider> OverlapSphere(Vector3 centre, float radius, int mask = Layers.All) =>
        Overlap(SupportPrimitives.CreateSphere(Math.Max(radius, 1e-4f)), centre, new(radius), mask);

    public static ReadOnlySpan<Collider> OverlapBox(Vector3 centre, Vector3 halfSize, int mask = Layers.All) =>
        Overlap(SupportPrimitives.CreateBox(halfSize), centre, halfSize, mask);

    internal static void CastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, List<RayHit> hits)
    {
        hits.Clear();
        if (!TryAim(origin, radius, ref direction, ref maxDistance, out var box))
            return;
        foreach (var collider in Simulation.CollidersOn(mask))
        {
            if (collider.IsNear(box) && collider.Cast(origin, radius, direction, maxDistance, out var hit))
                hits.Add(hit);
        }
        CollectionsMarshal.AsSpan(hits).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    // An arena has a few hundred colliders at most, and fighters move every step: a flat scan beats keeping a tree current.
    static ReadOnlySpan<Collider> Overlap<T>(T shape, Vector3 centre, Vector3 halfSize, int mask) where T : ISupportMappable
    {
        Overlapping.Clear();
        var box = new JBoundingBox(centre - halfSize, centre + halfSize);
        foreach (var collider in Simulation.CollidersOn(mask))
        {
            if (collider.IsNear(box) && collider.Overlaps(shape, centre, Quaternion.Identity, box))
                Overlapping.Add(collider);
        }
        return CollectionsMarshal.AsSpan(Overlapping);
    }

    static bool TryAim(Vector3 origin, float radius, ref Vector3 direction, ref float length, out JBoundingBox box)
    {
        (direction, length) = (direction.Normalized, Math.Min(length, Farthest));
        var end = origin + direction * length;
        box = new(Vector3.Min(origin, end) - new Vector3(radius), Vector3.Max(origin, end) + new Vector3(radius));
        return length >= 0 && direction != Vector3.Zero;
    }
}
