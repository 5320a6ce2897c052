namespace Varnholt.Content.Kit;

/// <summary>Keeps its label out of the layout while it has no text, so that a note that only some uses of a window fill in leaves no gap.</summary>
public sealed class RoomForText : Component
{
    protected override void EachLateFrame() => Node.GetOrAdd<LayoutElement>().IgnoresLayout = Require<Label>().Text.Length == 0;
}
