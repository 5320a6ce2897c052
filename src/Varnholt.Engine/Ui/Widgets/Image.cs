namespace Varnholt.Engine.Ui.Widgets;

/// <summary>How <see cref="Image.FillAmount"/> uncovers an image.</summary>
public enum FillDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom, Clockwise, CounterClockwise }

/// <summary>A sprite, or without one a plain rectangle. A sprite with a border is sliced.</summary>
public class Image : Graphic
{
    public Image() => TakesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite in the rectangle undistorted. Such an image is a picture: without a sprite it shows nothing.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>
    /// With <see cref="KeepsAspect"/>, the sprite fills the rectangle as a backdrop does, and what would overhang it is cut off, so that
    /// it keeps to a turned frame, which a mask clips only to the upright box round it.
    /// </summary>
    public bool Covers { get; set; }

    /// <summary>Crops the sprite to an ellipse. The edge is not smoothed, so lay a rim over it.</summary>
    public bool IsRound { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
    public FillDirection FillDirection { get; set; }

    protected internal override void Paint(UiPainter painter)
    {
        var area = RectNode.Rect;
        if (FillAmount <= 0 || KeepsAspect && Sprite == null)
            return;
        if (KeepsAspect)
        {
            var scales = area.Size / Sprite!.Size;
            var size = Sprite.Size * (Covers ? Math.Max(scales.X, scales.Y) : Math.Min(scales.X, scales.Y));
            area = Rect.FromCorners(area.Center - size / 2, area.Center + size / 2);
        }
        if (IsRound)
            painter.DrawSector(Sprite, area, FillAmount, Color, isRound: true);
        else if (FillAmount >= 1 && Covers)
            painter.DrawPart(Sprite, area, RectNode.Rect, Color);
        else if (FillAmount >= 1)
            painter.Draw(Sprite, area, Color);
        else if (FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
            painter.DrawSector(Sprite, area, FillDirection == FillDirection.Clockwise ? FillAmount : -FillAmount, Color);
        else if (Sprite is VectorSprite { IsSliced: true })
            painter.Draw(Sprite, Filled(area), Color);
        else
            painter.DrawPart(Sprite, area, Filled(area), Color);
    }

    Rect Filled(Rect area)
    {
        var empty = area.Size * (1 - FillAmount);
        return FillDirection switch
        {
            FillDirection.LeftToRight => Rect.FromCorners(area.Min, area.Max - empty with { Y = 0 }),
            FillDirection.RightToLeft => Rect.FromCorners(area.Min + empty with { Y = 0 }, area.Max),
            FillDirection.BottomToTop => Rect.FromCorners(area.Min, area.Max - empty with { X = 0 }),
            _ => Rect.FromCorners(area.Min + empty with { X = 0 }, area.Max),
        };
    }
}
