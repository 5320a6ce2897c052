using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Varnholt.Engine.Physics;

/// <summary>A solid shape. It belongs to the nearest body at or above its node; without one it is scenery.</summary>
public abstract class Collider : Component
{
    RigidBodyShape[] _parts = [];
    JBoundingBox[] _partBounds = [];
    JBoundingBox _bounds;
    Vector3 _scale;
    Dictionary<Collider, Pairing>? _pairs;
    bool _isStale = true;

    public Vector3 Center { get; set => Reshape(ref field, value); }
    public bool IsTrigger { get; set => Reshape(ref field, value); }
    public float Friction { get; set => Reshape(ref field, value); } = 0.6f;

    public RigidBody? Body => Node.GetInParents<RigidBody>();

    public Bounds Bounds
    {
        get
        {
            CatchUp();
            return new(_bounds.Min, _bounds.Max);
        }
    }

    internal Vector3 Origin { get; private set; }
    internal Quaternion Orientation { get; private set; }

    /// <summary>Counts the changes of shape and of place, so that the simulation can tell what to update.</summary>
    internal (int Shape, int Place) Version { get; private set; }

    /// <summary>Scenery that a step has seen: queries trust its place until the next step.</summary>
    internal bool IsSettled { get; set; }

    internal RigidBody? Owner { get; set; }
    internal SolverBody? Scenery { get; set; }

    /// <summary>The convex parts of the shape about its centre, at a scale.</summary>
    internal abstract RigidBodyShape[] BuildParts(Vector3 scale);

    internal RigidBodyShape[] BuildParts() => BuildParts(Vector3.Max(_scale, new(1e-3f)));

    internal bool CollidesWith(Collider other)
    {
        if (_pairs is null || !_pairs.TryGetValue(other, out var rule))
            return Layers.Includes(Layers.CollidingWith(Node.Layer), other.Node.Layer);
        if (rule != Pairing.MeetOnceApart)
            return rule == Pairing.Meet;
        if (Overlaps(other))
            return false;
        Pair(other, Pairing.Meet);
        other.Pair(this, Pairing.Meet);
        return true;
    }

    /// <summary>Makes this collider meet another, or not, whatever their layers say; null leaves it to the layers again.</summary>
    internal void Pair(Collider other, Pairing? rule)
    {
        _pairs ??= [];
        foreach (var gone in _pairs.Keys.Where(static collider => collider == null).ToList())
            _pairs.Remove(gone);
        if (rule is { } value)
            _pairs[other] = value;
        else
            _pairs.Remove(other);
    }

    internal void CatchUp()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        var isReshaped = _isStale || Vector3.DistanceSquared(scale, _scale) > 1e-6f;
        if (isReshaped)
        {
            (_scale, _isStale) = (scale, false);
            _parts = BuildParts();
            _partBounds = new JBoundingBox[_parts.Length];
        }

        var (origin, orientation) = (Node.TransformPoint(Center), Node.Rotation);
        if (!isReshaped && origin == Origin && orientation == Orientation)
            return;
        (Origin, Orientation, Version) = (origin, orientation, (Version.Shape + (isReshaped ? 1 : 0), Version.Place + 1));
        _bounds = new(origin, origin);
        for (var i = 0; i < _parts.Length; i++)
        {
            _parts[i].CalculateBoundingBox(orientation, origin, out _partBounds[i]);
            _bounds = i == 0 ? _partBounds[0] : JBoundingBox.CreateMerged(_bounds, _partBounds[i]);
        }
    }

    internal bool IsNear(in JBoundingBox box)
    {
        if (!IsSettled)
            CatchUp();
        return !JBoundingBox.Disjoint(_bounds, box);
    }

    /// <summary>Casts a ray, or a sphere when the radius is above 0. A ray misses what it starts in; a sphere hits it at distance 0.</summary>
    internal bool Cast(Vector3 origin, float radius, Vector3 direction, float length, out RayHit hit)
    {
        hit = default;
        for (var i = 0; i < _parts.Length; i++)
        {
            var padded = new JBoundingBox(_partBounds[i].Min - new JVector(radius + 1e-3f), _partBounds[i].Max + new JVector(radius + 1e-3f));
            if (!padded.RayIntersect(origin, direction, out var enter) || enter > length)
                continue;
            if (CastPart(_parts[i], origin, radius, direction, out var partHit) && partHit.Distance <= length)
                (hit, length) = (partHit, partHit.Distance);
        }
        return hit.Collider is not null;
    }

    internal bool Overlaps<T>(in T shape, Vector3 position, Quaternion rotation, in JBoundingBox box) where T : ISupportMappable
    {
        for (var i = 0; i < _parts.Length; i++)
        {
            if (!JBoundingBox.Disjoint(_partBounds[i], box) && NarrowPhase.Overlap(_parts[i], shape, Orientation, rotation, Origin, position))
                return true;
        }
        return false;
    }

    internal bool Overlaps(Collider other)
    {
        if (!other.IsNear(_bounds))
            return false;
        foreach (var part in _parts)
        {
            if (other.Overlaps(part, Origin, Orientation, _bounds))
                return true;
        }
        return false;
    }

    protected override void WhenEnabled() => PhysicsWorld.Simulation.Add(this);
    protected override void WhenDisabled() => PhysicsWorld.Simulation.Remove(this);

    private protected void Reshape<T>(ref T setting, T value) => (setting, _isStale, IsSettled) = (value, true, false);

    bool CastPart(RigidBodyShape part, Vector3 origin, float radius, Vector3 direction, out RayHit hit)
    {
        if (radius > 0)
        {
            var sphere = SupportPrimitives.CreateSphere(radius);
            var swept = NarrowPhase.Sweep(part, sphere, Orientation, JQuaternion.Identity, Origin, origin, JVector.Zero, direction,
                out var point, out _, out var away, out var travelled);
            hit = travelled > 0 ? new(this, point, away, travelled) : new(this, origin, -direction, 0);
            return swept;
        }

        var toLocal = Quaternion.Conjugate(Orientation);
        var struck = part.LocalRayCast(toLocal * (origin - Origin), toLocal * direction, out var normal, out var distance);
        hit = new(this, origin + direction * distance, Orientation * (Vector3)normal, distance);
        return struck && distance > 0;
    }
}

/// <summary>How two colliders meet, whatever their layers say.</summary>
enum Pairing
{
    Ignore,
    Meet,

    /// <summary>Meet from the first moment that they do not overlap, so that neither is thrown out of the other.</summary>
    MeetOnceApart,
}
