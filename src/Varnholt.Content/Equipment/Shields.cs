/*
 * Builds shields as shapes on one common plan. A shield starts as a flat Board with its face at Z
 * 0 and its back at -0.016, and takes ornaments set a little proud of the face. Strapped then
 * bends board and ornaments together by a Dished or Bowed function, moves them to Centre and hangs
 * two forearm loops behind. Because the bending comes last, ornaments are placed in plain flat
 * coordinates. NearLoop and IsThin examine the finished shield and depend on the same Centre,
 * LoopsAt and LoopReach that Strapped builds with.
 */
using Varnholt.Content.Equipment.Parts;
using static Varnholt.Content.Equipment.Parts.Ornaments;
using static Varnholt.Content.Equipment.Parts.Stuff;

namespace Varnholt.Content.Equipment;

/// <summary>The shields. Each is laid out flat, facing +Z, then curved and strapped to the forearm.</summary>
static class Shields
{
    /// <summary>From the fist to the middle of the shield, which lies over the forearm.</summary>
    public static readonly Vector3 Centre = new(-0.1f, 0, 0.085f);

    public static Shape WoodenShield()
    {
        const float Radius = 0.3f;
        var planks = Shape.Many(6, i => Shapes.Sheet(2, 6, (u, v) =>
        {
            // The 0.025 left at either side of a plank makes the gaps: plank 0 ends at x -0.2025
            // and plank 1 starts at -0.1975. It also keeps x within 0.2975 of the middle, so the
            // square root below never meets a negative number.
            var x = Radius * ((i + 0.025f + 0.95f * u) / 3 - 1);
            return new(x, (2 * v - 1) * MathF.Sqrt(Radius * Radius - x * x), 0.005f);
        }).Paint(vertex => (i is 1 or 4 ? Dyed : Wood)
            .Shaded(0.85f + 0.2f * Noise.Hash(i) + 0.14f * Noise.Smooth(vertex.Position * new Vector3(40, 7, 0)))));
        // The board's own face is Shadow, lying 0.005 behind the planks, so that the gaps between
        // them read as dark lines.
        var outline = Outline.Circle(Radius, 24);
        return Strapped(Board(outline, Shadow, Iron, Steel).Add(planks, Umbo(0.085f, Iron)), Dished(0.4f));
    }

    public static Shape IronBuckler() => Strapped(
        Board(Outline.Circle(0.235f, 20), Iron, BlackIron, Steel)
            .Add(Hoop(0.15f, 0.026f, Dyed), Umbo(0.1f, Steel), Spike(0.018f, 0.1f, Steel).Turn(90, 0, 0)), Dished(0.7f));

    /// <summary>
    /// The four ribs are laid on the +X side and mirrored to the other. Their rise shrinks from 0.1
    /// for the lowest to 0.01 for the highest, so they fan out. The boss is lifted a further 0.012
    /// to clear the spine beneath it.
    /// </summary>
    public static Shape HideShield() => Strapped(
        Board([.. Outline.Circle(1, 24).Select(p => p * new Vector2(0.25f, 0.42f))], Hide, DarkLeather, Bone).Mottle(0.35f, 0.09f).Add(
            Leaf(0.035f, DarkWood, Vector3.UnitZ, new(0, -0.4f, 0.004f), new(0, 0, 0.008f), new(0, 0.4f, 0.004f)),
            Umbo(0.06f, Bone).Move(0, 0, 0.012f),
            Shape.Many(4, i => Leaf(0.024f, Dyed, Vector3.UnitZ, new(0.04f, 0.15f * i - 0.26f, 0.006f),
                new(0.17f, 0.12f * i - 0.16f, 0.006f))).Mirror()), Dished(0.4f));

    public static Shape ThracianShield() => Strapped(
        Board(Rounded(0.25f, 0.3f), Dyed, Bronze, Gold)
            .Add(Umbo(0.075f, Bronze), Around(4, 45, Leaf(0.04f, Linen, Vector3.UnitZ, new(0, 0.08f, 0.005f), new(0, 0.3f, 0.005f))),
            Around(4, 0, Umbo(0.028f, Bronze).Move(0, 0.17f, 0))), Bowed(0.9f));

    public static Shape LegionScutum()
    {
        var wings = Wing(0.25f, Gold).Scale(0.85f, 1, 0.3f).Move(0.02f, 0.11f, 0.006f).Mirror();
        return Strapped(Board(Rounded(0.28f, 0.46f), Dyed, Bronze, Gold).Add(Around(2, 0, wings), Umbo(0.09f, Steel),
            Around(2, 90, Leaf(0.02f, Gold, Vector3.UnitZ, new(0, 0.08f, 0.005f), new(0, 0.26f, 0.005f)))), Bowed(1.2f));
    }

    /// <summary>
    /// The hoop reaches from radius 0.295 in to 0.005, so it works as a dyed disc over most of the
    /// face. The boss hides the hole left in its middle, and the rays lie at 0.008 to clear its
    /// surface at 0.004.
    /// </summary>
    public static Shape BronzeHoplon() => Strapped(
        Board(Outline.Circle(0.37f, 28), Bronze, Bronze, Gold).Add(Hoop(0.15f, 0.145f, Dyed), Umbo(0.05f, Gold),
            Around(12, 0, Leaf(0.024f, Gold, Vector3.UnitZ, new(0, 0.06f, 0.008f), new(0, 0.27f, 0.008f)))), Dished(0.55f));

    public static Shape DarkChampionShield() => Strapped(
        Board(Outline.Symmetric(Outline.Of(0, -0.5, 0.11, -0.34, 0.2, -0.16, 0.29, -0.12, 0.25, 0.02, 0.25, 0.18, 0.32, 0.4, 0.14, 0.32, 0,
            0.42)), BlackIron, Iron, Steel).Add(
            Around(6, 0, Leaf(0.04f, Dyed, Vector3.UnitZ, new(0, 0.04f, 0.005f), new(0, 0.25f, 0.005f))),
            OnFace(Skull(0.17f, Steel).Scale(1, 1, 0.6f).Move(0, 0.01f, 0.01f)),
            Horn(0.02f, Bone, new(0.06f, 0.06f, 0.02f), new(0.14f, 0.11f, 0.05f), new(0.13f, 0.22f, 0.07f)).Mirror()), Bowed(0.8f));

    public static Shape EmperorShield() => Strapped(
        Board([.. Outline.Circle(1, 28).Select(p => p * new Vector2(0.31f, 0.44f))], Dyed, Gold, Silver).Add(
            Wreath(0.21f, Gold).Scale(1, 1.4f, 1).Move(0, 0, 0.005f), Sun(0.14f, Gold),
            Jewel(0.03f, Amethyst, Gold).Turn(90, 0, 0).Move(0, 0, 0.035f)), Dished(0.4f));

    public static Shape LionHeroicShield() => Strapped(
        Board(Outline.Circle(0.37f, 28), Dyed, Gold, Gold)
            .Add(Hoop(0.3f, 0.012f, Gold), OnFace(Lion(0.26f, Gold, Bronze).Scale(1, 1, 0.65f).Move(0, 0, 0.008f))), Dished(0.45f));

    /// <summary>A round emblem on the face of a board, cut off where it would come out through the back.</summary>
    static Shape OnFace(Shape emblem) => emblem.Keep(point => point.Z > -0.008f);

    /// <summary>
    /// The drop grows with the square of the distance from the middle in both directions, giving a
    /// bowl. An amount of 0.4 lowers the edge of a board of radius 0.3 by 0.036.
    /// </summary>
    static Func<Vector3, float> Dished(float amount) => point => amount * (point.X * point.X + point.Y * point.Y);

    /// <summary>
    /// Only X counts here, so the board bends like a piece of a cylinder and stays straight from
    /// top to bottom.
    /// </summary>
    static Func<Vector3, float> Bowed(float amount) => point => amount * point.X * point.X;

    /// <summary>
    /// Dividing by the eighth-power norm pushes a unit circle out to a square with soft corners. A
    /// point on an axis stays at 1, while the one at 45 degrees moves from 0.707 to 0.917 along
    /// both axes, before scaling to the half sizes.
    /// </summary>
    static Vector2[] Rounded(float halfWidth, float halfHeight) => [.. Outline.Circle(1, 32).Select(p =>
        p / MathF.Pow(MathF.Pow(MathF.Abs(p.X), 8) + MathF.Pow(MathF.Abs(p.Y), 8), 1 / 8f) * new Vector2(halfWidth, halfHeight))];

    /// <summary>
    /// Each place turns a copy of its own, so one ornament can serve them all without the turns
    /// adding up. With a count of 4 and a first angle of 45, the turns are 45, 135, 225 and 315
    /// degrees.
    /// </summary>
    static Shape Around(int count, float first, Shape ornament) =>
        Shape.Many(count, i => ornament.Copy().Turn(0, 0, first + 360f * i / count));

    static Shape Umbo(float radius, Finish finish) => Boss(radius, finish).Turn(90, 0, 0).Move(0, 0, 0.006f);

    /// <summary>
    /// The profile's four points run from the outer radius to the inner one in equal steps, at a
    /// constant height of 0.004. A radius of 0.15 with a half width of 0.026 gives 0.176 down to
    /// 0.124.
    /// </summary>
    static Shape Hoop(float radius, float halfWidth, Finish finish) =>
        Shapes.Lathe([.. Enumerable.Range(0, 4).Select(i => new Vector2(radius + halfWidth * (1 - i / 1.5f), 0.004f))], 28).Turn(90, 0, 0)
            .Paint(finish);

    /// <summary>The face, the wooden back and the riveted rim.</summary>
    static Shape Board(Vector2[] outline, Finish face, Finish rim, Finish rivets)
    {
        // A ring is the outline drawn towards the middle by Inset, then multiplied by Scale, at
        // height Z; a negative Inset pushes it outwards. The index wraps because the grid's last
        // column repeats the first to close the loop. The face lists its rings from the edge
        // inwards and the back from the middle outwards, which makes the two surfaces face
        // opposite ways.
        Shape Rings(params (float Inset, float Scale, float Z)[] rings) => Shapes.Grid(outline.Length, rings.Length - 1, (i, j) =>
            new((outline[i % outline.Length] - outline[i % outline.Length].Normalized * rings[j].Inset) * rings[j].Scale, rings[j].Z))
                .Smooth(50);
        // Taken from the outline's nearest point, so that the battens fit a narrow shield too.
        // Their ends lie at 0.75 across and 0.49 up, about 0.89 of that shortest distance from the
        // middle.
        var batten = outline.Min(point => point.Length()) * 0.75f;
        // Finely divided outlines get a rivet at every second point: 24 points give 12 rivets,
        // while 20 points give 20.
        var spacing = outline.Length > 20 ? 2 : 1;
        return Shape.Of(
            Rings((0, 1, 0), (0, 0.75f, 0), (0, 0.5f, 0), (0, 0.25f, 0), (0, 0, 0)).Paint(vertex => face.Shaded(0.8f + 0.3f * vertex.Uv.Y)),
            Rings((0, 0, -0.016f), (0, 0.35f, -0.016f), (0, 0.7f, -0.016f), (0, 1, -0.016f))
                .Paint(vertex => Wood.Shaded(1.05f - 0.25f * vertex.Uv.Y)),
            Shape.Many(2, i => Shapes.Tube(Spline.Sample(4, t => new(batten * (2 * t - 1), batten * (1.3f * i - 0.65f), -0.02f)),
                _ => 0.03f, 4, 0.35f, Vector3.UnitZ)).Paint(DarkWood),
            Rings((0.03f, 1, -0.021f), (0, 1, -0.02f), (-0.006f, 1, 0), (0, 1, 0.013f), (0.028f, 1, 0.013f), (0.033f, 1, 0)).Paint(rim),
            Shape.Many(outline.Length / spacing, i =>
                Stud(0.008f, rivets).Turn(90, 0, 0).Move(new(outline[i * spacing] - outline[i * spacing].Normalized * 0.015f, 0.013f))));
    }

    /// <summary>Where along the forearm the two leather loops lie, at the fist and nearer the elbow, and how far they reach across it.</summary>
    static readonly float[] LoopsAt = [0, -0.24f];

    const float LoopReach = 0.075f;

    /// <summary>Whether a point of a strapped shield lies on one of the loops behind it, or on the board just over one.</summary>
    public static bool NearLoop(Vector3 point) =>
        MathF.Abs(point.Y) <= LoopReach + 0.01f && LoopsAt.Any(x => MathF.Abs(point.X - x) <= 0.025f);

    /// <summary>Whether a piece of a strapped shield is one of the loops behind it, or a narrow hoop on its face.</summary>
    public static bool IsThin(Shape piece)
    {
        // A loop is recognised by being narrow in X, lying wholly behind the shield's middle and
        // being centred on one of the loop positions, so it relies on the piece being in its
        // strapped place.
        var box = piece.Bounds;
        if (box.Size.X < 0.06f && box.Max.Z < Centre.Z && NearLoop(box.Center))
            return true;
        // A hoop has its vertices at nearly one distance from Centre. The lion shield's hoop spans
        // 0.024 and passes; the buckler's spans 0.052 and does not.
        var reach = piece.Vertices.Select(vertex => Vector2.Distance(vertex.Position.XY, Centre.XY)).ToArray();
        return box.Size.Z < 0.015f && reach.Min() > 0.1f && reach.Max() - reach.Min() < 0.05f;
    }

    static Shape Strapped(Shape flat, Func<Vector3, float> sag)
    {
        Shape Loop(float x, float depth, float radius) => Shapes.Tube(Spline.Through(6, new(x, -LoopReach, 0.06f), new(x, -0.05f, depth),
            new(x, 0.05f, depth), new(x, LoopReach, 0.06f)), radius, 4);
        // The texture coordinates are taken from the flat layout, before the warp and the move, so
        // the curve does not shift them. Board's shading reads the earlier ones, so it has to be
        // painted first. The loops are added last and are neither bent nor remapped.
        return flat.Change(vertex => vertex with { Uv = new Vector2(0.5f) - vertex.Position.XY })
            .Warp(point => point with { Z = point.Z - sag(point) }).Move(Centre)
            .Add(Loop(LoopsAt[0], 0, 0.013f).Add(Loop(LoopsAt[1], -0.04f, 0.01f)).Paint(DarkLeather));
    }
}
