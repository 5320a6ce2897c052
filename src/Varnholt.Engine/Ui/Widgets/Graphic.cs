namespace Varnholt.Engine.Ui.Widgets;

/// <summary>Something that is drawn in its node's rectangle.</summary>
public abstract class Graphic : LayoutComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A gradient that multiplies <see cref="Color"/>.</summary>
    public Shading? Shading { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Pixels whose alpha is below this are left out.</summary>
    public float AlphaCutoff { get; set; }

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>A graphic that stays in its rectangle is skipped when that is out of sight.</summary>
    protected internal virtual bool StaysInRect => true;

    /// <summary>Draws the graphic, in its node's local space.</summary>
    protected internal abstract void Paint(UiPainter painter);
}

/// <summary>A gradient from top to bottom, or from left to right.</summary>
public readonly record struct Shading(Color From, Color To, UiAxis Axis = UiAxis.Vertical)
{
    internal Color At(Vector2 point, Rect area) => Color.Lerp(From, To, Axis == UiAxis.Vertical
        ? (area.Max.Y - point.Y) / Math.Max(area.Height, 0.001f)
        : (point.X - area.Min.X) / Math.Max(area.Width, 0.001f));
}
