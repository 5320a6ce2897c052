using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering;

/// <summary>Where a picture of a model is taken from.</summary>
/// <param name="Yaw">Degrees round the model: 0 looks at its front (+Z), 90 at its right side (+X).</param>
/// <param name="Pitch">Degrees above the model.</param>
/// <param name="Roll">Degrees by which the model leans clockwise in the picture.</param>
public sealed record Framing(float Yaw = 25, float Pitch = 12, float Roll = 0)
{
    public static readonly Framing Front = new(0, 4);
    public static readonly Framing Side = new(90, 4);
    public static readonly Framing Back = new(180, 4);
    public static readonly Framing ThreeQuarter = new(35, 10);

    public float FieldOfView { get; init; } = 20;

    /// <summary>The share of the picture that the model fills.</summary>
    public float Fill { get; init; } = 0.92f;

    /// <summary>The box in world space to fit in place of the whole model: a head, or the same space for each frame of a clip.</summary>
    public Bounds? Focus { get; init; }

    internal Quaternion Rotation => Quaternion.Euler(Pitch, Yaw + 180, Roll);

    /// <summary>The nearest view from this direction that holds all the points.</summary>
    internal View Fit(Vector3[] points, float aspect)
    {
        var toView = Rotation.Inverted;
        var seen = Array.ConvertAll(Focus is { } focus ? Corners(focus) : points, point => toView * point);
        var box = Bounds.Of(seen);
        var slopes = new Vector2(aspect, 1) * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) * Fill;
        var distance = seen.Select(point => point - box.Center)
            .Select(offset => MathF.Max(MathF.Abs(offset.X) / slopes.X, MathF.Abs(offset.Y) / slopes.Y) - offset.Z).Append(0.01f).Max();
        return new(Rotation * (box.Center - Vector3.Forward * distance), Rotation, FieldOfView, aspect, distance / 20, distance * 20);
    }

    static Vector3[] Corners(Bounds box) => [.. Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2))];
}
