/*
 * Makes the two halves of a gateway separately: the gatehouse as a structure to be modelled with
 * the rest of the scenery, and the bars as a scene node that can move. Both kinds of barred node
 * come from one helper and share lazily made meshes, but only Build adds an animator. That
 * animator moves the child node that holds the bars, while the gate's own node stays where it was
 * put.
 */
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Building;

/// <summary>A portcullis that rises, and the stone gatehouse round it.</summary>
static class Gate
{
    public const float Width = 2.6f;
    public const float HouseWidth = 5;
    public const float HouseHeight = 4.3f;
    public const float HouseDepth = 3.4f;

    /// <summary>How far a gatehouse stands out from the arena's wall.</summary>
    public const float Projection = 0.4f;

    /// <summary>
    /// The crown of the arch in House: the spring at 1.65 plus half the width, 1.3. Change them
    /// together, or the bars will no longer fill the opening.
    /// </summary>
    const float Height = 2.95f;
    /// <summary>
    /// Names both the child node and the target of the clips, which must agree for the animation to
    /// move the bars.
    /// </summary>
    const string Bars = "Bars";

    static readonly AnimatorGraph Graph = MakeGraph();
    static readonly Material BarMaterial = new("Bars");
    /// <summary>
    /// Made at the first gate of its kind and then shared, so a change to the mesh would show in
    /// all of them.
    /// </summary>
    static readonly Lazy<Mesh> IronBars = new(() => Grille(Finish.Of(0x55504C, 0.45f, 0.7f), 0.06f).ToMesh(Bars));
    static readonly Lazy<Mesh> WoodenBars = new(() => Grille(Finish.Of(0x94693F), 0.12f).Mottle(0.3f, 0.4f).ToMesh(Bars));

    public static Animator Build(float bearing, float radius, bool isWooden) =>
        Barred("Gate", bearing, radius, isWooden).Add(new Animator { Graph = Graph, UpdateMode = AnimatorUpdate.Frame });

    /// <summary>A gate whose bars do not move by themselves: the whole gate is lifted, high enough to clear its arch.</summary>
    public static Node Cage(float bearing, float radius, bool isWooden) => Barred("Cage", bearing, radius, isWooden);

    static Node Barred(string name, float bearing, float radius, bool isWooden)
    {
        // Turning by the same bearing points the -Z front at the origin. The bars hang from a
        // child, so the heights in the clips count from the gate's own ground.
        var gate = new Node(name) { LocalPosition = Shapes.Direction(bearing) * radius, LocalEulerAngles = new(0, bearing, 0) };
        gate.AddChild(Bars).Add(new MeshRenderer { Mesh = (isWooden ? WoodenBars : IronBars).Value, Material = BarMaterial, CastsShadow = false });
        return gate;
    }

    /// <summary>A gatehouse up to its cornice, with its front at Z = 0.</summary>
    public static Structure House(Surface walls, Finish wall, Surface trims, Finish trim)
    {
        const float Spring = 1.65f;
        // The order of the two edges makes the panel face outwards, to -X, and the mirror supplies
        // the other flank.
        var flank = Panel(new(-HouseWidth / 2, 0, 0), Vector3.UnitZ * HouseDepth, Vector3.UnitY * HouseHeight).Mirror();
        // Only the archway is darkened by depth: its front at Z = 0 keeps the wall's colour, and
        // its sides fall to 0.12 of it from 1.8 m in. The flanks are painted plainly because they
        // reach back 3.4 m and would turn black. The passage's dark face stands at 2.2 m, just
        // inside the sides' 2.3 m, and closes the view.
        return new()
        {
            { walls, Archway(HouseWidth, HouseHeight, Width, Spring, 2.3f, 8, cell: 1.15f)
                .Paint(vertex => Darkening(wall, vertex)), flank.Paint(wall) },
            { Surface.Stone, Voussoirs(Width, Spring, 0.4f, trim, 11, relief: 0.1f) },
            {
                trims, trim,
                Ledge(0.5f, Spring - 0.18f, Spring, -0.13f, 0.4f).Move(Width / 2 + 0.2f, 0, 0).Mirror(),
                Ledge(0.75f, 0, 0.7f, -0.38f, 0.38f).Add(Column(0.24f, 3, 8, isHalf: true).Move(0, 0.7f, 0)).Move(2.12f, 0, 0).Mirror(),
                Ledge(HouseWidth + 0.1f, 3.7f, 4.05f, -0.3f, 0.3f),
                Ledge(HouseWidth + 0.4f, 4.05f, HouseHeight + 0.02f, -0.48f, HouseDepth + 0.5f)
            },
            Passage(),
        };
    }

    /// <summary>The darkness behind the bars.</summary>
    public static Structure Passage() => new()
    {
        { Surface.Plain, Finish.Of(0x17110E), Face(Width + 0.4f, 0, 3.1f, 2.2f, cell: 4) },
        {
            Surface.Plain, Panel(new(-1.5f, 0.01f, 0.7f), Vector3.UnitZ * 1.6f, Vector3.UnitX * 3, cell: 4)
                .Paint(vertex => Finish.Of(vertex.Position.Z < 1 ? 0x8A7050 : 0x17110E))
        },
    };

    /// <summary>The colour of a passage's side, which fades to black with depth.</summary>
    public static Finish Darkening(Finish wall, Vertex vertex) => wall.Shaded(1 - 0.88f * Noise.Ramp(0, 1.8f, vertex.Position.Z));

    /// <summary>
    /// Nine uprights stand 0.3 m apart from -1.2 to 1.2, each tapering to a point at the ground.
    /// The five crossbars are 0.1 m wider than the opening, so that their ends run into the stone.
    /// </summary>
    static Shape Grille(Finish finish, float thickness) => Shape.Of(
        Shape.Many(9, i => Shapes.Lathe([new(0, 0), new(thickness * 0.6f, 0.22f), new(thickness * 0.6f, Height)], 3).Move((i - 4) * 0.3f, 0, 0)),
        Shape.Many(5, i => Ledge(Width + 0.1f, 0.45f + i * 0.55f, 0.47f + i * 0.55f + thickness, -thickness * 0.7f, thickness, cell: 4)))
            .Paint(finish);

    static AnimatorGraph MakeGraph()
    {
        // The bars jerk off the ground before the winch takes them up.
        float[] heights = [0, 0.14f, 0.1f, 0.45f, 0.95f, 1.5f, 1.95f, 2.25f, 2.2f];
        var graph = new AnimatorGraph();
        var layer = graph.AddLayer("Gate");
        var closed = layer.Add("Closed", new AnimationClip("Closed", 1).Move(Bars, Vector3.Zero, Vector3.Zero));
        var opening = layer.Add("Opening", new AnimationClip("Opening", 2.4f).Move(Bars, [.. heights.Select(height => Vector3.Up * height)]));
        // The bars rest on the ground until IsStart is true. No transition leads back, so the
        // graph does not close a gate again.
        closed.To(opening, 0, Condition.Is("IsStart", true));
        return graph;
    }
}
