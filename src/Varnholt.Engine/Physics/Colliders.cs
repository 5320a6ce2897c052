using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Varnholt.Engine.Physics;

/// <summary>A solid box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override RigidBodyShape[] BuildParts(Vector3 scale) => [new BoxShape(Vector3.Max(Size * scale, new(1e-3f)))];
}

/// <summary>A solid ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override RigidBodyShape[] BuildParts(Vector3 scale) => [new SphereShape(Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)))];
}

/// <summary>One of a node's own axes.</summary>
public enum Axis { X, Y, Z }

/// <summary>A solid capsule; its height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 2;
    public Axis Axis { get; set => Reshape(ref field, value); } = Axis.Y;

    internal override RigidBodyShape[] BuildParts(Vector3 scale)
    {
        var along = (int)Axis;
        var radius = Radius * Math.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var capsule = new CapsuleShape(radius, Math.Max(Height * scale[along] - 2 * radius, 1e-3f));
        var turn = Axis == Axis.X ? JMatrix.CreateRotationZ(MathF.PI / 2) : JMatrix.CreateRotationX(MathF.PI / 2);
        return [Axis == Axis.Y ? capsule : new TransformedShape(capsule, turn)];
    }
}

/// <summary>The triangles of a small mesh, for scenery; or its convex hull, which a body can have too.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh { get; set => Reshape(ref field, value); }
    public bool IsConvex { get; set => Reshape(ref field, value); }

    internal override RigidBodyShape[] BuildParts(Vector3 scale)
    {
        if (Mesh == null || Mesh.Positions.Length == 0)
            return [];
        JVector[] points = [.. Mesh.Positions.Select(position => (JVector)(position * scale))];
        if (IsConvex || Body != null)
            return [new PointCloudShape(HullPoints(points))];
        return [.. TriangleShape.CreateAllShapes(new TriangleMesh(points, (ReadOnlySpan<int>)Mesh.Indices, ignoreDegenerated: true))];
    }

    // The farthest points in 26 directions outline a detailed model well enough, and are quick to collide.
    static IEnumerable<JVector> HullPoints(JVector[] points) => Enumerable.Range(0, 27)
        .Select(i => new JVector(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1))
        .Where(direction => direction != JVector.Zero)
        .Select(direction => points.MaxBy(point => JVector.Dot(point, direction)) + direction * 1e-3f);
}
