using Varnholt.Content.Arenas.Building;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>Three marble steps with laurels, under falling petals.</summary>
sealed class PodiumDesign() : PlaceDesign(slices: 1)
{
    static readonly Vector3[] Tops = [new(0, 1.15f, 0), new(1.9f, 0.8f, 0), new(-1.9f, 0.55f, 0)];

    public static PodiumDesign Instance { get; } = new();

    public PodiumScenery Build()
    {
        var root = new Node("Podium").With(Art.Build(), new Atmosphere(), Light.NewSun(30, 30), Solids.Box("Floor", new(0, -1, 0), new(30, 2, 30)));
        root.With([.. Tops.Select(top => Solids.Box("Step", top with { Y = top.Y / 2 }, new(1.9f, top.Y, 1.7f)))]);
        var camera = root.AddChild(new Node("Camera point") { LocalPosition = new(0, 1.7f, 7.6f), LocalEulerAngles = new(0, 180, 0) });
        return new(root, [.. Tops.Select((top, i) => root.AddChild($"Place {i + 1}", top))], camera);
    }

    protected override Structure Model() => new()
    {
        { Surface.Plain, Finish.Of(0xE0BE8C), Shapes.Box(60, 1, 60).Move(0, -0.5f, 0) },
        { Surface.Plain, Finish.Of(0xEEE6D8), Tops.Select(top => Shapes.Box(1.9f, top.Y, 1.7f).Move(top with { Y = top.Y / 2 })) },
    };
}
