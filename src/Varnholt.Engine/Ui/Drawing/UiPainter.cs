namespace Varnholt.Engine.Ui.Drawing;

/// <summary>Walks a canvas and lends each graphic the means to draw itself, with the tint, fade and clip of everything above it.</summary>
public sealed partial class UiPainter
{
    // Shadows and glows reach this far outside a rectangle, in canvas units.
    const float CullMargin = 48;

    readonly UiFrame _frame;
    Canvas _layer = null!;
    float _canvasScale;

    internal UiPainter(UiFrame frame) => _frame = frame;

    internal void PaintLayer(Canvas layer)
    {
        (_layer, _canvasScale) = (layer, layer.ScaleFactor);
        var tint = Color.White;
        for (var node = layer.Node.Parent; node != null; node = node.Parent)
        {
            if (node.Get<OpacityGroup>() is { IsEnabled: true } group)
                tint = tint.WithAlpha(tint.A * group.Alpha);
        }
        Paint(layer.Node, new Inherited(tint, 0, 0, Matrix3x2.Identity, new Rect(Vector2.Zero, App.ScreenSize)));
    }

    void Paint(Node node, Inherited state)
    {
        if (node is RectNode rect && !Enter(rect, ref state))
            return;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveSelf)
                Paint(node.Children[i], state);
        }
    }

    /// <summary>Draws a node's own graphics and says whether its children can be seen.</summary>
    bool Enter(RectNode node, ref Inherited state)
    {
        var (components, masks) = (node.Components, false);
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas canvas when !canvas.IsEnabled || canvas.IsLayer && canvas != _layer:
                    return false;
                case OpacityGroup { IsEnabled: true } group:
                    state = state with { Tint = state.Tint.WithAlpha(state.Tint.A * group.Alpha), Grey = group.IsGrey ? 1 : state.Grey };
                    break;
                case Control { IsEnabled: true, ShowsState: true } control:
                    state = WithStateOf(control, state);
                    break;
                case Mask { IsEnabled: true }:
                    masks = true;
                    break;
            }
        }
        if (state.Tint.A <= 0)
            return false;
        var matrix = node.ToWindow * state.Squeeze;
        var bounds = RectNode.Enclose(node.Rect, matrix);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsEnabled: true, Color.A: > 0 } graphic)
                continue;
            if (graphic.StaysInRect && !bounds.Expanded(CullMargin * _canvasScale).Overlaps(state.Clip))
                continue;
            Begin(graphic, matrix, state);
            graphic.Paint(this);
        }
        if (masks)
            state = state with { Clip = state.Clip.Intersect(bounds) };
        return !state.Clip.IsEmpty;
    }

    static Inherited WithStateOf(Control control, Inherited state) => state with
    {
        Tint = state.Tint * control.Tint,
        Grey = !control.IsInteractable && control.GreysWhenDisabled ? 1 : state.Grey,
        Glow = Math.Max(state.Glow, control.Glow),
        Squeeze = control.DrawnScale == 1
            ? state.Squeeze
            : Matrix3x2.CreateScale(control.DrawnScale, control.RectNode.WorldRect.Center) * state.Squeeze,
    };

    /// <summary>What a node passes down. Squeeze is a pressed control's dip, which is only drawn and moves no node.</summary>
    readonly record struct Inherited(Color Tint, float Grey, float Glow, Matrix3x2 Squeeze, Rect Clip);
}
