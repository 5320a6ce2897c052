namespace Varnholt.Content.Kit;

/// <summary>
/// Covers its parent less the margins, but no higher than it would be in a 16:9 window: on a taller screen the spare height goes
/// above and below it in equal parts.
/// </summary>
public sealed class HeightCap : Component
{
    const float ReferenceHeight = 720;

    public Insets Margins { get; set; }

    protected override void EachLateFrame()
    {
        if (Node is not RectNode { Parent: RectNode parent } node)
            return;
        var spare = MathF.Max(0, parent.Rect.Height - ReferenceHeight) / 2;
        node.Stretch(Margins with { Top = Margins.Top + spare, Bottom = Margins.Bottom + spare });
    }
}
