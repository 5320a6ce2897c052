namespace Varnholt.Engine.Ui.Drawing;

/// <summary>One frame of the interface as triangles over an atlas, which is all that a renderer needs to draw it.</summary>
public sealed class UiFrame
{
    const int LargestBake = 1536, SmallestLargestBake = 96;

    readonly UiPainter _painter;
    UiVertex[] _vertices = new UiVertex[6 * 4096];
    int _count;

    public UiFrame() => _painter = new UiPainter(this);

    public UiAtlas Atlas { get; } = new();
    public List<UiBatch> Batches { get; } = [];
    public ReadOnlySpan<UiVertex> Vertices => _vertices.AsSpan(0, _count);

    /// <summary>Lays out and paints every canvas.</summary>
    public void Build()
    {
        UiSystem.Current.LayOut();
        Paint();
        // A full atlas is emptied; if this frame alone is too much for it, large pictures lose detail until it fits.
        for (var limit = LargestBake; Atlas.IsFull && limit >= SmallestLargestBake; limit /= 2)
        {
            Atlas.Clear();
            BakeLimit = limit;
            Paint();
        }
    }

    internal int BakeLimit { get; private set; } = LargestBake;

    internal void AddQuad(Rect clip, bool isBehindScene, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        if (_count + 6 > _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        if (Batches is [.., var last] && last.Clip == clip && last.IsBehindScene == isBehindScene)
            Batches[^1] = last with { Count = last.Count + 6 };
        else
            Batches.Add(new UiBatch(_count, 6, clip, isBehindScene));
        ReadOnlySpan<UiVertex> corners = [a, b, c, a, c, d];
        corners.CopyTo(_vertices.AsSpan(_count));
        _count += 6;
    }

    void Paint()
    {
        _count = 0;
        Batches.Clear();
        foreach (var canvas in UiSystem.Current.Layers())
            _painter.PaintLayer(canvas);
    }
}

/// <summary>
/// A corner in window pixels and atlas texels, with a premultiplied colour; the bytes of Effects are grey, glow and alpha cut-off.
/// </summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Texel, uint Color, uint Effects);

/// <summary>A run of vertices that is drawn in one call, clipped to a rectangle of the window.</summary>
public readonly record struct UiBatch(int Start, int Count, Rect Clip, bool IsBehindScene);
