namespace Varnholt.Game.Online.Chat.Widgets;

/// <summary>When shown, makes a rectangle as wide as the span from one rectangle's left edge to another's right edge.</summary>
public sealed class PanelResizer : Component
{
    public RectNode objectToResize = null!, fitInto = null!, fitObject = null!;
    public float leftOffset, rightOffset;

    protected override void WhenEnabled()
    {
        var span = (fitObject.WorldRect.Max.X - fitInto.WorldRect.Min.X) / fitInto.Root.LocalScale.X;
        objectToResize.SetSize(UiAxis.Horizontal, span + rightOffset - leftOffset);
    }
}
