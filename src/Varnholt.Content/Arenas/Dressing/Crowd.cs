using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Arenas.Designs;

namespace Varnholt.Content.Arenas.Dressing;

/// <summary>Spectators who sway and jump, in sections that are drawn only when in view.</summary>
sealed class Crowd
{
    /// <summary>
    /// As many as the arenas' slices of scenery, so that a section lines up with the masonry behind it. Being the smaller, it is drawn first,
    /// and the stands that it hides are not shaded.
    /// </summary>
    const int Sections = ArenaDesign.Slices;

    static readonly Material Material = new("Crowd");

    static readonly Lazy<(Mesh Mesh, Sway Sway)[]> Kinds = new(() =>
    [
        (Spectator(0xE2AC84, 0x40281A, 0x6A4426, Resting, Resting), new(Lean: 0.035f, Speed: 1.6f)),
        (Spectator(0xB47A50, 0x30180E, 0xD8B060, Resting, Raised), new(Lean: 0.05f, Hop: 0.07f, Speed: 2.4f)),
        (Spectator(0xD8A078, 0x8A5A2A, 0x8A3028, Raised, Raised), new(Lean: 0.06f, Hop: 0.18f, Speed: 3)),
    ]);

    /// <summary>The kind whose mesh and sway the lowest quality level gives every spectator.</summary>
    const int PlainKind = 1;

    readonly Lazy<(int Kind, InstanceSet People)[]> _groups;

    /// <summary>The people of each section together, for the lowest quality level, which draws them all alike in one call a section.</summary>
    readonly Lazy<InstanceSet[]> _sections;

    /// <param name="share">How many of the places are taken; people stand in knots rather than evenly.</param>
    public Crowd(Func<IEnumerable<Vector3>> places, float share, params uint[] clothes)
    {
        // Each spectator is placed once, for the sections of every level.
        var people = new Lazy<Seated[]>(() =>
        [
            .. places().Index()
                .Where(place => Noise.Hash(place.Index, 1) < share + (1 - share) * 0.7f * Noise.Smooth(place.Item / 2.5f))
                .Select(place =>
                    new Seated(SceneryArt.SliceAt(place.Item, Sections), KindOf(place.Index), Person(place.Index, place.Item, clothes))),
        ]);
        _groups = new(() =>
            [.. people.Value.GroupBy(person => (person.Section, person.Kind)).Select(group => (group.Key.Kind, Together(group)))]);
        _sections = new(() => [.. people.Value.GroupBy(person => person.Section).Select(Together)]);
    }

    readonly record struct Seated(int Section, int Kind, MeshInstance Instance);

    static InstanceSet Together(IEnumerable<Seated> people) => new(people.Select(person => person.Instance));

    static Vector3[] Resting => [new(0.21f, 1.07f, 0), new(0.32f, 0.8f, -0.05f), new(0.14f, 0.76f, -0.24f)];
    static Vector3[] Raised => [new(0.19f, 1.02f, 0), new(0.4f, 1.22f, -0.07f), new(0.38f, 1.58f, -0.1f)];

    public void Prepare() => _ = (_groups.Value, _sections.Value, Kinds.Value);

    public Node Build() => new Node("Crowd").With([
        .. _groups.Value.Select(group => Section(Kinds.Value[group.Kind], group.People, minQuality: 1)),
        .. _sections.Value.Select(people => Section(Kinds.Value[PlainKind], people, maxQuality: 0))]);

    static Node Section((Mesh Mesh, Sway Sway) kind, InstanceSet people, int minQuality = 0, int maxQuality = int.MaxValue) =>
        new Node("Section").With(new InstancedRenderer
        {
            Mesh = kind.Mesh,
            Sway = kind.Sway,
            Material = Material,
            Instances = people,
            DetailReach = 3.6f,
            MinQuality = minQuality,
            MaxQuality = maxQuality,
        });

    static int KindOf(int index) => Noise.Hash(index, 2) switch { < 0.45f => 0, < 0.78f => 1, _ => 2 };

    static MeshInstance Person(int index, Vector3 place, uint[] clothes)
    {
        float Scatter(int salt) => Noise.Hash(index, salt) - 0.5f;
        var color = Color.Hex(clothes[(int)(Noise.Hash(index, 3) * clothes.Length)]) * (0.92f + 0.2f * Scatter(4));
        return new(place + new Vector3(Scatter(5), 0, Scatter(6)) * 0.26f, 1.02f + 0.18f * Scatter(7),
            Quaternion.Look(place.Flat) * Quaternion.Euler(0, 50 * Scatter(8), 0), color);
    }

    static Mesh Spectator(int skin, int hair, int sash, Vector3[] left, Vector3[] right)
    {
        var tunic = Body(Outline.Of(0.25, 0, 0.17, 0.72, 0.26, 1.08, 0.06, 1.2), 4);
        var belt = Shapes.Lathe(Outline.Of(0.19, 0.66, 0.195, 0.75), 4, 100, 36, 324).Scale(1, 1, 0.72f).Paint(Finish.Of(sash));
        var head = Shapes.Lathe(Outline.Of(0.04, 1.13, 0.12, 1.23, 0.14, 1.4), 4, 100, 60, 300).Paint(Finish.Of(skin));
        var cap = Shapes.Lathe(Outline.Of(0.16, -0.04, 0.125, 0.08, 0, 0.13), 6, 100).Turn(32, 0, 0).Move(0, 1.37f, 0.02f).Paint(Finish.Of(hair));
        var eyes = Masonry.Face(0.03f, 1.31f, 1.35f, -0.128f).Move(0.05f, 0, 0).Mirror().Paint(Finish.Of(0x30180C));
        var mesh = Matt(tunic.Add(belt, head, cap, eyes, Arm(right, skin), Arm(left, skin).Scale(-1, 1, 1)));

        var knob = Shapes.Lathe(Outline.Of(0.07, 1.12, 0.16, 1.34, 0.06, 1.5), 2, 120, 80, 280)
            .Paint(vertex => Finish.Of(vertex.Position.Y > 1.4f ? hair : skin));
        Shape Waving(Vector3[] arm) => arm[2].Y > 1 ? Shapes.Sheet(1, 1, (u, v) => arm[2 * (int)u] + Vector3.UnitX * (v - 0.5f) * 0.11f)
            .Paint(Finish.Of(skin)) : new();
        mesh.Coarse = Matt(Body(Outline.Of(0.17, 0, 0.28, 1.02, 0.08, 1.18), 2).Add(knob, Waving(right), Waving(left).Scale(-1, 1, 1)));
        return mesh;
    }

    // Nobody sees a spectator's back, so there is none.
    static Shape Body(Vector2[] profile, int sides) => Shapes.Lathe(profile, sides, 120, 144 - 27 * sides, 216 + 27 * sides).Scale(1, 1, 0.7f)
        .Change(vertex => vertex with { Occlusion = 0.7f * Noise.Ramp(1, 0.1f, vertex.Position.Y) });

    static Shape Arm(Vector3[] joints, int skin) => Shapes.Grid(2, 2, (i, j) =>
    {
        var along = (joints[Math.Min(j + 1, 2)] - joints[Math.Max(j - 1, 0)]).Normalized;
        var aside = Vector3.Cross(Vector3.UnitZ, along).Normalized;
        return joints[j] + (i == 1 ? -Vector3.UnitZ : aside * (i - 1)) * (0.078f - 0.015f * j);
    }).Smooth(120).Paint(Finish.Of(skin));

    static Mesh Matt(Shape shape)
    {
        var mesh = shape.ToMesh("Spectator");
        mesh.Finishes = [];
        return mesh;
    }
}
