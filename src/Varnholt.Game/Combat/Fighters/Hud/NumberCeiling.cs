namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>
/// A widget that lies above the fight, such as a message over the arena: the numbers that rise over fighters stop beneath it while it
/// shows, rather than pass behind it unseen.
/// </summary>
public sealed class NumberCeiling : Component
{
    static readonly List<RectNode> Shown = [];

    /// <summary>How far a rectangle of the window must move down to clear every ceiling that it meets; 0 when it meets none.</summary>
    public static float Overlap(Rect rect) =>
        Shown.Select(ceiling => ceiling.WorldRect).Where(rect.Overlaps).Select(ceiling => rect.Max.Y - ceiling.Min.Y).DefaultIfEmpty(0).Max();

    protected override void WhenEnabled() => Shown.Add(Node.RectNode);

    protected override void WhenDisabled() => Shown.Remove(Node.RectNode);
}
