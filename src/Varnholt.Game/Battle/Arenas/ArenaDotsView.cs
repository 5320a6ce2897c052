namespace Varnholt.Game.Battle.Arenas;

/// <summary>Marks the page of the arena shown.</summary>
public sealed class ArenaDotsView : Component
{
    public Node fullDot = null!;
    public List<Node> emptyDots = [];

    protected override void EachFrame() => fullDot.Position = emptyDots[DMSettings.CurrentArenaIndex].Position;
}
