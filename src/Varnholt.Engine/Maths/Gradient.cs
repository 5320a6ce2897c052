namespace Varnholt.Engine.Maths;

/// <summary>Colours blended between stops, which are given in ascending order; white without any.</summary>
public sealed class Gradient(params (float Position, Color Color)[] stops) : Asset
{
    public IReadOnlyList<(float Position, Color Color)> Stops => stops;

    /// <summary>Spreads the colours evenly from 0 to 1.</summary>
    public static Gradient Even(params Color[] colors) =>
        new([.. colors.Select((color, index) => (index / MathF.Max(1, colors.Length - 1), color))]);

    public Color Evaluate(float position)
    {
        if (stops.Length == 0) return Color.White;

        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (position <= to.Position) return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Position, to.Position, position));
        }
        return stops[^1].Color;
    }
}
