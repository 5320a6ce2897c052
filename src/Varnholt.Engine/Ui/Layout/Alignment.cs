namespace Varnholt.Engine.Ui.Layout;

/// <summary>One of nine places in a rectangle.</summary>
public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Distances from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Insets(float all) => new(all, all);

    public float Leading(UiAxis axis) => axis == UiAxis.Horizontal ? Left : Top;
    public float Total(UiAxis axis) => axis == UiAxis.Horizontal ? Left + Right : Top + Bottom;
}

/// <summary>Turns alignments into fractions of a rectangle.</summary>
public static class Alignments
{
    extension(Alignment alignment)
    {
        /// <summary>The place as an anchor: (0, 0) is the bottom left.</summary>
        public Vector2 Point => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

        /// <summary>How far along an axis the place lies, counted from the left or from the top.</summary>
        public float Along(UiAxis axis) => axis == UiAxis.Horizontal ? alignment.Point.X : 1 - alignment.Point.Y;
    }
}
