using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering.Effects;

/// <summary>A ribbon along the way that its node has lately come. Its texture runs from the head (u = 0) to the tail.</summary>
public sealed class TrailRenderer : Renderer
{
    const float ShortestStep = 0.02f;
    const int Subdivisions = 4;

    static readonly Gradient Fading = Gradient.Even(Color.White, Color.White.WithAlpha(0));

    readonly List<Point> _points = [];

    public TrailRenderer() => Material = EffectMaterials.Streak;

    /// <summary>The seconds that a piece of the trail lasts; at 0 there is no trail.</summary>
    public float Time { get; set; } = 0.2f;

    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Gradient Colors { get; set; } = Fading;
    public bool IsEmitting { get; set; } = true;

    /// <summary>Spreads the width along the node's forward axis, as a blade sweeps, in place of facing the camera.</summary>
    public bool FollowsBlade { get; set; }

    public int PointCount => _points.Count;

    public void Clear() => _points.Clear();

    internal override void Submit(DrawList list)
    {
        if (_points.Count < 2 || Time <= 0) return;

        var previous = Edges(0, list.View);
        for (var step = 1; step <= (_points.Count - 1) * Subdivisions; step++)
        {
            var next = Edges((float)step / Subdivisions, list.View);
            list.AddQuad(previous.Top, next.Top, next.Bottom, previous.Bottom);
            previous = next;
        }
        list.EndEffect(Material, Color);
    }

    protected internal override void EachLateFrame()
    {
        while (_points.Count > 0 && Clock.Time - _points[0].Born >= Time) _points.RemoveAt(0);
        if (!IsEmitting || Time <= 0) return;

        var pose = Node.DrawnMatrix;
        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, pose.Translation) >= ShortestStep)
            _points.Add(new(pose.Translation, pose.Z.AsVector3().Normalized, Clock.Time));
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    // A swing lasts only a few frames, so the ribbon is curved between its points.
    (EffectVertex Top, EffectVertex Bottom) Edges(float place, in View view)
    {
        var (index, t) = ((int)place, place % 1);
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        var position = CatmullRom(a.Position, b.Position, c.Position, d.Position, t);
        var across = FollowsBlade
            ? CatmullRom(a.Blade, b.Blade, c.Blade, d.Blade, t)
            : Vector3.Cross(Vector3.Lerp(c.Position - a.Position, d.Position - b.Position, t), position - view.Position);

        var age = MathF.Max(Scalar.Clamp01((Clock.Time - Scalar.Lerp(b.Born, c.Born, t)) / Time), 1 - place / (_points.Count - 1));
        var half = across.Normalized * Scalar.Lerp(StartWidth, EndWidth, age) / 2;
        var color = Colors.Evaluate(age).Packed;
        return (new(position + half, new(age, 0), color), new(position - half, new(age, 1), color));
    }

    Point At(int index) => _points[Scalar.Clamp(index, 0, _points.Count - 1)];

    readonly record struct Point(Vector3 Position, Vector3 Blade, float Born);
}
