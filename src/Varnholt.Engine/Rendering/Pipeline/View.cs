namespace Varnholt.Engine.Rendering.Pipeline;

/// <summary>A point of view and its lens. Clip space is left-handed like the world, so +X stays on the right without any mirroring.</summary>
public readonly struct View
{
    static readonly float NormalLens = MathF.Tan(30 * Scalar.ToRadians);

    readonly Vector2 _slopes;
    readonly float _far;

    public View(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        (Position, Rotation, _far) = (position, rotation, far);
        _slopes = new Vector2(aspect, 1) * MathF.Tan(fieldOfView / 2 * Scalar.ToRadians);
        ToEye = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted);
        ToClip = ToEye * new Matrix4x4(
            1 / _slopes.X, 0, 0, 0,
            0, 1 / _slopes.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Matrix4x4 ToEye { get; }
    public Matrix4x4 ToClip { get; }

    /// <inheritdoc cref="Camera.SkipsCloseUps"/>
    public bool SkipsCloseUps { get; init; }

    public bool Sees(in Bounds bounds)
    {
        var (center, extents) = (bounds.Center - Position, bounds.Extents);
        var (right, up, forward) = (Rotation * Vector3.Right, Rotation * Vector3.Up, Forward);
        return Reach(forward) >= 0 && Reach(-forward) >= -_far
            && Reach(forward * _slopes.X - right) >= 0 && Reach(forward * _slopes.X + right) >= 0
            && Reach(forward * _slopes.Y - up) >= 0 && Reach(forward * _slopes.Y + up) >= 0;

        float Reach(Vector3 inward) => Vector3.Dot(center, inward) + Vector3.Dot(extents, Vector3.Abs(inward));
    }

    /// <summary>The distance at which a 60 degree lens would show the thing as large as this one does.</summary>
    public float ApparentDistance(in Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(Position), Position) * _slopes.Y / NormalLens;
}
