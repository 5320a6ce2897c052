namespace Varnholt.Content.Kit;

/// <summary>
/// Covers its parent less the margins, but no higher than it would be in a 16:9 window, and if asked no wider: on a screen of another
/// shape the spare room goes to both sides in equal parts.
/// </summary>
public sealed class SizeCap : Component
{
    static readonly Vector2 ReferenceSize = new(1280, 720);

    public Insets Margins { get; set; }

    public bool CapsWidth { get; set; }

    // Fitting as soon as the frame shows lets a window that places parts by the first layout find the frame where it stays.
    protected override void WhenEnabled() => Fit();

    protected override void EachLateFrame() => Fit();

    void Fit()
    {
        if (Node is not RectNode { Parent: RectNode parent } node)
            return;
        var spare = Vector2.Max(Vector2.Zero, parent.Rect.Size - ReferenceSize) / 2;
        var across = CapsWidth ? spare.X : 0;
        node.Stretch(new Insets(Margins.Left + across, Margins.Top + spare.Y, Margins.Right + across, Margins.Bottom + spare.Y));
    }
}
