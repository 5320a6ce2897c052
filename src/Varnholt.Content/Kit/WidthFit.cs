namespace Varnholt.Content.Kit;

/// <summary>Lets a window's frame cover the height of its room but no more width than on a 16:9 screen, so that its rows are not drawn out.</summary>
public sealed class WidthFit : FrameFit
{
    protected override float? HeightIn(RectNode frame, float room) => room;
}
