namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>
/// A widget that lies above the fight, such as a message over the arena: the numbers that rise over fighters stop beneath it while it
/// shows, rather than pass behind it unseen.
/// </summary>
public sealed class NumberCeiling : Component
{
    static readonly List<RectNode> Shown = [];

    /// <summary>
    /// How far a rectangle of the window must move down to clear every ceiling that it meets or has risen past, as a number may rise by
    /// more than its own height in a frame; 0 when it meets none. Only the ceilings above <paramref name="startTop"/>, the top of the
    /// rectangle where it started, count: one that began over a message is left where it is.
    /// </summary>
    public static float Overlap(Rect rect, float startTop) =>
        Shown.Select(ceiling => ceiling.WorldRect).Where(ceiling => ceiling.Min.Y >= startTop && IsUnder(rect, ceiling))
            .Select(ceiling => rect.Max.Y - ceiling.Min.Y).DefaultIfEmpty(0).Max();

    static bool IsUnder(Rect rect, Rect ceiling) => rect.Min.X < ceiling.Max.X && rect.Max.X > ceiling.Min.X && rect.Max.Y > ceiling.Min.Y;

    protected override void WhenEnabled() => Shown.Add(Node.RectNode);

    protected override void WhenDisabled() => Shown.Remove(Node.RectNode);
}
