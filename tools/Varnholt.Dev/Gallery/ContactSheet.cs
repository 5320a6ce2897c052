/*
 * Every kind of picture is reduced to a texture with a label and kept in order until Compose draws
 * the whole grid at once. The number of rows is worked out only then, so cells can be added
 * without saying beforehand how many will come.
 */
using SkiaSharp;

namespace Varnholt.Dev.Gallery;

/// <summary>A grid of labelled pictures, filled row by row.</summary>
public sealed class ContactSheet(Player player, int columns, int cellWidth, int cellHeight)
{
    const int Gap = 4;
    const int LabelHeight = 20;

    readonly List<(string Label, Texture? Picture)> _cells = [];

    public Color Background { get; set; } = Color.Hex(0x4A3E34);

    /// <summary>Adds a model, live or dormant, as it is posed now, alone and in the light of item pictures.</summary>
    public void Add(string label, Node model, Framing? framing = null) => Add(label, ModelPicture.Take(model, framing ?? new(), cellWidth, cellHeight));

    /// <summary>
    /// Drawn at its fitted size rather than scaled later: a 100 by 50 sprite in a 300 by 360 cell
    /// is rasterised at 300 by 150.
    /// </summary>
    public void Add(string label, Sprite sprite)
    {
        var size = Fit(sprite.Size);
        Add(label, sprite.Rasterize(Scalar.RoundToInt(size.X), Scalar.RoundToInt(size.Y)));
    }

    public void Add(string label, Texture? picture) => _cells.Add((label, picture));

    /// <summary>Adds what the window shows now: the scene through its cameras, and the interface.</summary>
    public void AddScreen(string label) => Add(label, player.Capture());

    internal SKImage Compose()
    {
        var (across, down) = (cellWidth + Gap, cellHeight + LabelHeight + Gap);
        // Rows round up, so 7 cells in 3 columns take 3 rows, the last one partly empty.
        using var surface = SKSurface.Create(new SKImageInfo(columns * across + Gap, (_cells.Count + columns - 1) / columns * down + Gap));
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 13);
        using var ink = new SKPaint { Color = new(0xFFF3E7CF), IsAntialias = true };
        using var paper = new SKPaint { ColorF = new(Background.R, Background.G, Background.B) };
        surface.Canvas.Clear(new SKColor(0xFF14100D));
        foreach (var (index, (label, picture)) in _cells.Index())
        {
            var cell = SKRect.Create(Gap + index % columns * across, Gap + index / columns * down, cellWidth, cellHeight);
            surface.Canvas.DrawText(label, cell.MidX, cell.Bottom + LabelHeight - 5, SKTextAlign.Center, font, ink);
            // A missing picture keeps its label and its place, so later cells don't shift.
            if (picture == null) continue;

            using var image = Png.ToImage(picture);
            // The paper goes down first and shows through transparent parts and beside a picture
            // of another shape.
            surface.Canvas.DrawRect(cell, paper);
            surface.Canvas.DrawImage(image, cell.AspectFit(new(picture.Width, picture.Height)), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        return surface.Snapshot();
    }

    Vector2 Fit(Vector2 size) => size * MathF.Min(cellWidth / size.X, cellHeight / size.Y);
}
