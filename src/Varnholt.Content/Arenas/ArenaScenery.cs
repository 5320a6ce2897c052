namespace Varnholt.Content.Arenas;

/// <summary>An arena, with the points at which fighters and weapons appear. Every point lies on open sand and faces the centre.</summary>
public sealed class ArenaScenery
{
    /// <summary>The radius of the sand, which lies at height 0 round the origin.</summary>
    public const float Radius = 15;

    internal ArenaScenery(Node root, IReadOnlyList<Animator> gates, Node cage)
    {
        (Root, Gates, Cage) = (root, gates, cage);
        var points = root.AddChild("Points").With(Group("Death match", Circle(12, 10.5f, from: 195)));
        DeathMatch = points.Children[0];
        Teams = points.AddChild("Teams").With(Team(1, Line(6, 180, 6)), Team(2, Line(6, 0, 6)), Team(3, Line(6, 90, 9)),
            Team(4, Line(6, 270, 9)));
        Archers = points.AddChild("Archers").With(Team(1, Line(1, 180, 10)), Team(2, Line(5, 0, 9.5f, gap: 2.6f)));
        Waves = points.AddChild("Waves").With(Team(1, Line(1, 180, 7)), Team(2, Line(3, 0, 9.5f, gap: 3)));
        WaveWeapons = points.AddChild(Group("Wave weapons", Line(3, 180, 4.5f, height: 0.3f)));
        Tournament = points.AddChild(Group("Tournament", Circle(8, 10.5f, from: 200, stride: 3)));
        Weapons = points.AddChild(Group("Weapons", Circle(8, 4, from: 200, height: 0.3f)));
    }

    public Node Root { get; }

    /// <summary>Twelve points round the sand.</summary>
    public Node DeathMatch { get; }

    /// <summary>Four groups of six points. The first two face each other; a group's first point is its middle one.</summary>
    public Node Teams { get; }

    /// <summary>The player's group of one point, and five points across the arena.</summary>
    public Node Archers { get; }

    /// <summary>The player's group of one point, and three points across the arena.</summary>
    public Node Waves { get; }

    /// <summary>Three points just above the sand, before the player's wave point.</summary>
    public Node WaveWeapons { get; }

    /// <summary>Eight points, ordered so that the first few are well spread too.</summary>
    public Node Tournament { get; }

    /// <summary>Eight points just above the sand, round the centre.</summary>
    public Node Weapons { get; }

    /// <summary>Each raises its bars once its bool "IsStart" is set.</summary>
    public IReadOnlyList<Animator> Gates { get; }

    /// <summary>The gate that is a cage door: it rises whole, by a little over three metres, in the battles that open it.</summary>
    public Node Cage { get; }

    static Node Team(int number, IEnumerable<Node> points) => Group($"Team {number}", points);

    static Node Group(string name, IEnumerable<Node> points) => new Node(name).With([.. points]);

    static IEnumerable<Node> Circle(int count, float radius, float from, int stride = 1, float height = 0) => Enumerable.Range(0, count)
        .Select(i => from + 360f * i * stride / count).Select(bearing => Point(Shapes.Direction(bearing) * radius, height, bearing));

    static IEnumerable<Node> Line(int count, float bearing, float distance, float gap = 1.3f, float height = 0) => Enumerable.Range(0, count)
        .Select(i => (i + 1) / 2 * (i % 2 == 0 ? -gap : gap))
        .Select(aside => Point(Shapes.Direction(bearing) * distance + Shapes.Direction(bearing + 90) * aside, height, bearing));

    static Node Point(Vector3 position, float height, float bearing) =>
        new("Point") { LocalPosition = position with { Y = height }, LocalEulerAngles = new(0, bearing + 180, 0) };
}
