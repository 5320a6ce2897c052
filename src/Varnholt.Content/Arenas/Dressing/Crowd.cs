namespace Varnholt.Content.Arenas.Dressing;

/// <summary>Spectators who sway and jump, in sections that are drawn only when in view.</summary>
sealed class Crowd
{
    const int Sections = 12;

    static readonly Material Material = new("Crowd");

    static readonly Lazy<(Mesh Mesh, Sway Sway)[]> Kinds = new(() =>
    [
        (Spectator(0xE2AC84, 0x40281A, Resting, Resting), new(Lean: 0.035f, Speed: 1.6f)),
        (Spectator(0xB47A50, 0x2C1A12, Resting, Raised), new(Lean: 0.05f, Hop: 0.07f, Speed: 2.4f)),
        (Spectator(0xD8A078, 0x8A5A2A, Raised, Raised), new(Lean: 0.06f, Hop: 0.18f, Speed: 3)),
    ]);

    readonly Lazy<(int Kind, InstanceSet People)[]> _groups;

    /// <param name="share">How many of the places are taken; people stand in knots rather than evenly.</param>
    public Crowd(Func<IEnumerable<Vector3>> places, float share, params uint[] clothes) => _groups = new(() =>
    [
        .. places().Index()
            .Where(place => Noise.Hash(place.Index, 1) < share + (1 - share) * 0.7f * Noise.Smooth(place.Item / 2.5f))
            .GroupBy(place => (Section(place.Item), Kind: (int)(Noise.Hash(place.Index, 2) * 4.4f) switch { 0 or 1 => 0, 2 => 1, 3 => 2, _ => 1 }))
            .Select(group => (group.Key.Kind, new InstanceSet(group.Select(place => Person(place.Index, place.Item, clothes))))),
    ]);

    static Vector3[] Resting => [new(0.2f, 1.27f, 0), new(0.29f, 0.98f, -0.04f), new(0.15f, 0.9f, -0.24f)];
    static Vector3[] Raised => [new(0.19f, 1.24f, 0), new(0.36f, 1.46f, -0.07f), new(0.32f, 1.8f, -0.1f)];

    public void Prepare() => _ = (_groups.Value, Kinds.Value);

    public Node Build() => new Node("Crowd").With([.. _groups.Value.Select(group => new Node("Section").With(new InstancedRenderer
    {
        Mesh = Kinds.Value[group.Kind].Mesh,
        Sway = Kinds.Value[group.Kind].Sway,
        Material = Material,
        Instances = group.People,
    }))]);

    static int Section(Vector3 place) => (int)((MathF.Atan2(place.X, place.Z) / MathF.Tau + 1) * Sections) % Sections;

    static MeshInstance Person(int index, Vector3 place, uint[] clothes)
    {
        float Scatter(int salt) => Noise.Hash(index, salt) - 0.5f;
        var color = Color.Hex(clothes[(int)(Noise.Hash(index, 3) * clothes.Length)]) * (0.92f + 0.2f * Scatter(4));
        return new(place + new Vector3(Scatter(5), 0, Scatter(6)) * 0.26f, 0.94f + 0.18f * Scatter(7),
            Quaternion.Look(place.Flat) * Quaternion.Euler(0, 50 * Scatter(8), 0), color);
    }

    static Mesh Spectator(int skin, int hair, Vector3[] left, Vector3[] right)
    {
        var body = Shapes.Lathe(Outline.Of(0.23, 0, 0.18, 0.88, 0.25, 1.28, 0.05, 1.41), 4, crease: 100, from: 36, to: 324).Scale(1, 1, 0.7f)
            .Change(vertex => vertex with { Occlusion = 0.7f * Noise.Ramp(1.25f, 0.2f, vertex.Position.Y) });
        var head = Shapes.Lathe(Outline.Of(0, 1.35, 0.11, 1.44, 0.125, 1.58), 5, crease: 100).Paint(Finish.Of(skin));
        var cap = Shapes.Lathe(Outline.Of(0.14, -0.02, 0.1, 0.09, 0, 0.12), 5, crease: 100).Turn(24, 0, 0).Move(0, 1.56f, 0.01f).Paint(Finish.Of(hair));
        var mesh = body.Add(head, cap, Arm(right, skin), Arm(left, skin).Scale(-1, 1, 1)).ToMesh("Spectator");
        mesh.Finishes = [];
        return mesh;
    }

    static Shape Arm(Vector3[] joints, int skin) => Shapes.Grid(2, 2, (i, j) =>
    {
        var along = (joints[Math.Min(j + 1, 2)] - joints[Math.Max(j - 1, 0)]).Normalized;
        var aside = Vector3.Cross(Vector3.UnitZ, along).Normalized;
        return joints[j] + (i == 1 ? -Vector3.UnitZ : aside * (i - 1)) * (0.075f - 0.014f * j);
    }).Smooth(120).Paint(Finish.Of(skin));
}
