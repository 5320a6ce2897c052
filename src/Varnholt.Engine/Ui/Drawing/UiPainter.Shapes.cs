namespace Varnholt.Engine.Ui.Drawing;

public sealed partial class UiPainter
{
    Inherited _state;
    Matrix3x2 _matrix;
    Shading? _shading;
    Rect _shadedArea;
    uint _effects;
    bool _isAdditive;

    // Texels to a local unit, and whether those texels map one to one onto the window's pixels.
    float _bakeScale;
    bool _isPixelExact;

    // A picture is only resampled however large it is baked, so a magnified one is baked no larger than it shows, and its sprite
    // needs no picture at a larger size just for the peak of an animation.
    float _pictureScale;

    /// <summary>Draws a sprite, or without one a plain rectangle.</summary>
    public void Draw(Sprite? sprite, Rect area, Color color)
    {
        if (sprite is VectorSprite { IsSliced: true } sliced)
            DrawSliced(sliced, area, color);
        else
            DrawPart(sprite, area, Outer(sprite, area), color);
    }

    /// <summary>Draws only a part of a sprite that covers an area.</summary>
    public void DrawPart(Sprite? sprite, Rect area, Rect part, Color color)
    {
        var (outer, texels) = (Outer(sprite, area), Find(sprite, area));
        if (!texels.IsEmpty && !part.IsEmpty)
            AddRect(part, TexelAt(part.Min, outer, texels), TexelAt(part.Max, outer, texels), color);
    }

    /// <summary>Draws a share of a full turn from twelve o'clock; a negative one runs counter-clockwise.</summary>
    public void DrawSector(Sprite? sprite, Rect area, float turns, Color color, bool isRound = false)
    {
        var (outer, texels) = (Outer(sprite, area), Find(sprite, area));
        var step = isRound ? 1 / 32f : 1 / 8f;
        for (var from = 0f; from < Math.Abs(turns) && !texels.IsEmpty; from += step)
        {
            var middle = Corner(outer.Center);
            _frame.AddQuad(_state.Clip, _layer.IsBehindScene, middle, Edge(from), Edge(Math.Min(from + step, Math.Abs(turns))), middle);
        }

        UiVertex Corner(Vector2 point) => Vertex(point, Vector2.Transform(point, _matrix), TexelAt(point, outer, texels), color);

        UiVertex Edge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau * Math.Sign(turns));
            return Corner(outer.Center + new Vector2(x, y) / (isRound ? 1 : Math.Max(Math.Abs(x), Math.Abs(y))) * outer.Size / 2);
        }
    }

    /// <summary>Draws a sprite turned counter-clockwise about its centre and off the pixel grid, as particles need.</summary>
    public void DrawTurned(Sprite? sprite, Vector2 center, Vector2 size, float degrees, Color color)
    {
        var (matrix, wasExact) = (_matrix, _isPixelExact);
        _matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(center) * matrix;
        _isPixelExact = false;
        Draw(sprite, new Rect(-size / 2, size), color);
        (_matrix, _isPixelExact) = (matrix, wasExact);
    }

    internal void Shade(Shading? shading, Rect area) => (_shading, _shadedArea) = (shading, area);

    internal void DrawGlyph(Typeface face, ushort id, Vector2 pen, float size, float outline, Color color)
    {
        var phase = 0;
        if (_isPixelExact)
        {
            var inWindow = Vector2.Transform(pen, _matrix);
            var snapped = new Vector2(MathF.Floor(inWindow.X), MathF.Floor(inWindow.Y + 0.5f));
            phase = (int)((inWindow.X - snapped.X) * UiAtlas.GlyphPhases);
            pen += (snapped - inWindow) / _bakeScale;
        }
        var (place, offset) = _frame.Atlas.Find(face, id, size * _bakeScale, outline * _bakeScale, phase);
        var area = new Rect(pen + offset / _bakeScale, place.Size / _bakeScale);
        AddRect(area, new Vector2(place.X, place.Max.Y), new Vector2(place.Max.X, place.Y), color);
    }

    void Begin(Graphic graphic, Matrix3x2 matrix, Inherited state)
    {
        (_matrix, _state, _isAdditive) = (matrix, state, graphic.IsAdditive);
        _effects = new Color(state.Grey, state.Glow, graphic.AlphaCutoff, 0).Packed;
        Shade(graphic.Shading, graphic.RectNode.Rect);
        // A node that is scaled up or down is baked at the nearest of a few sizes, so that animating it bakes next to nothing.
        var zoom = Math.Max(matrix.X.Length(), matrix.Y.Length()) / _canvasScale;
        _bakeScale = _canvasScale * (zoom > 2.4f ? 3 : zoom > 1.25f ? 2 : zoom > 0.6f ? 1 : 0.5f);
        _pictureScale = Math.Min(_bakeScale, _canvasScale * Math.Max(zoom, 1));
        _isPixelExact = Math.Abs(matrix.M11 - _bakeScale) < 1e-4f && Math.Abs(matrix.M22 - _bakeScale) < 1e-4f;
    }

    void DrawSliced(VectorSprite sprite, Rect area, Color color)
    {
        var (border, bleed) = (sprite.Border, sprite.Bleed);
        var whole = new Rect(Vector2.Zero, sprite.Size).Expanded(bleed);
        var texels = _frame.Atlas.Find(sprite, (int)MathF.Ceiling(whole.Width * _bakeScale), (int)MathF.Ceiling(whole.Height * _bakeScale));
        if (texels.IsEmpty || area.IsEmpty)
            return;
        // An area too small for the borders shrinks them.
        var shrinkY = Math.Min(1, area.Height / border.Total(UiAxis.Vertical));
        var shrink = new Vector2(Math.Min(shrinkY, area.Width / border.Total(UiAxis.Horizontal)), shrinkY);
        var (low, high, margin) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top), new Vector2(bleed));
        ReadOnlySpan<Vector2> cuts =
            [area.Min - margin * shrink, area.Min + low * shrink, area.Max - high * shrink, area.Max + margin * shrink];
        ReadOnlySpan<Vector2> sources = [whole.Min, low, sprite.Size - high, whole.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            AddRect(
                Rect.FromCorners(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y)),
                TexelAt(new Vector2(sources[x].X, sources[y].Y), whole, texels),
                TexelAt(new Vector2(sources[x + 1].X, sources[y + 1].Y), whole, texels),
                color);
        }
    }

    static Rect Outer(Sprite? sprite, Rect area)
    {
        var margin = sprite is VectorSprite vector ? vector.Bleed * area.Size / vector.Size : Vector2.Zero;
        return Rect.FromCorners(area.Min - margin, area.Max + margin);
    }

    Rect Find(Sprite? sprite, Rect area)
    {
        if (sprite == null)
            return _frame.Atlas.White;
        var wanted = Vector2.Max(Outer(sprite, area).Size * (sprite is VectorSprite ? _bakeScale : _pictureScale), Vector2.One);
        var longest = Math.Max(wanted.X, wanted.Y);
        var size = wanted * Math.Min(Bucket(longest, isCheap: sprite is VectorSprite && _isPixelExact), _frame.BakeLimit) / longest;
        var texels = _frame.Atlas.Find(sprite, Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        // A magnified picture must not sample the clear gutter around it.
        return longest > Math.Max(texels.Width, texels.Height) + 1 ? texels.Expanded(-0.49f) : texels;
    }

    // Small vector art is baked exactly; everything else at the next of three sizes to the octave.
    static float Bucket(float pixels, bool isCheap) =>
        isCheap && pixels <= 160 ? MathF.Round(pixels) : MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * 3 - 0.01f) / 3);

    static Vector2 TexelAt(Vector2 point, Rect area, Rect texels)
    {
        var fraction = (point - area.Min) / area.Size;
        return texels.Min + texels.Size * new Vector2(fraction.X, 1 - fraction.Y);
    }

    void AddRect(Rect area, Vector2 bottomLeft, Vector2 topRight, Color color)
    {
        if (area.IsEmpty)
            return;
        _frame.AddQuad(
            _state.Clip,
            _layer.IsBehindScene,
            Corner(area.Min, bottomLeft),
            Corner(new Vector2(area.Max.X, area.Y), new Vector2(topRight.X, bottomLeft.Y)),
            Corner(area.Max, topRight),
            Corner(new Vector2(area.X, area.Max.Y), new Vector2(bottomLeft.X, topRight.Y)));

        UiVertex Corner(Vector2 point, Vector2 texel)
        {
            var position = Vector2.Transform(point, _matrix);
            return Vertex(point, _isPixelExact ? Vector2.Round(position + new Vector2(0.01f)) : position, texel, color);
        }
    }

    UiVertex Vertex(Vector2 point, Vector2 position, Vector2 texel, Color color)
    {
        color *= _state.Tint;
        if (_shading is { } shading)
            color *= shading.At(point, _shadedArea);
        return new UiVertex(position, texel, (color * color.A).WithAlpha(_isAdditive ? 0 : color.A).Packed, _effects);
    }
}
