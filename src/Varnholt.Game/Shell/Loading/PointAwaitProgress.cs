namespace Varnholt.Game.Shell.Loading;

/// <summary>Swings a node between two points in real time.</summary>
public sealed class PointAwaitProgress : Component
{
    public Vector2 startPosition;
    public Vector2 endPosition;
    public Node target = null!;

    protected override void EachFrame() =>
        target.LocalPosition = Vector2.LerpClamped(startPosition, endPosition, MathF.Pow(MathF.Sin(Clock.RealTime), 2)).WithZ();
}
