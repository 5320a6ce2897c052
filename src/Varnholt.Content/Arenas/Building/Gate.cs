namespace Varnholt.Content.Arenas.Building;

/// <summary>A portcullis that rises.</summary>
static class Gate
{
    public const float Width = 2.8f;
    public const float Height = 2.9f;

    const string Bars = "Bars";

    static readonly AnimatorGraph Graph = MakeGraph();

    public static Animator Build(Mesh bars, float bearing, float radius)
    {
        var gate = new Node("Gate") { LocalPosition = Shapes.Direction(bearing) * radius, LocalEulerAngles = new(0, bearing, 0) };
        gate.AddChild(Bars).Add(new MeshRenderer { Mesh = bars });
        return gate.Add(new Animator { Graph = Graph, UpdateMode = AnimatorUpdate.Frame });
    }

    static AnimatorGraph MakeGraph()
    {
        // The bars jerk off the ground before the winch takes them up.
        float[] heights = [0, 0.14f, 0.1f, 0.45f, 0.95f, 1.5f, 2, 2.35f, 2.3f];
        var graph = new AnimatorGraph();
        var layer = graph.AddLayer("Gate");
        var closed = layer.Add("Closed", new AnimationClip("Closed", 1).Move(Bars, Vector3.Zero, Vector3.Zero));
        var opening = layer.Add("Opening", new AnimationClip("Opening", 2.4f).Move(Bars, [.. heights.Select(height => Vector3.Up * height)]));
        closed.To(opening, 0, Condition.Is("IsStart", true));
        return graph;
    }
}
