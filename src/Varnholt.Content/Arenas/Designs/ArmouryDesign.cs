using Varnholt.Content.Arenas.Building;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>A torch-lit armoury that opens on the great amphitheatre.</summary>
sealed class ArmouryDesign() : PlaceDesign(slices: 1)
{
    public static ArmouryDesign Instance { get; } = new();

    public ArmouryScenery Build()
    {
        var root = new Node("Armoury").With(Art.Build(), new Atmosphere(), Light.NewSun(40, 30), Solids.Box("Floor", new(0, -1, 0), new(30, 2, 30)));
        return new(root, root.AddChild("Key light", new(1, 2, 2)).Add(new Light { Kind = LightKind.Point, Intensity = 0.5f }), root.AddChild("Tournament podium"));
    }

    protected override Structure Model() => new()
    {
        { Surface.Plain, Finish.Of(0x8A7660), Shapes.Box(16, 1, 16).Move(0, -0.5f, 0), Shapes.Box(16, 5, 1).Move(0, 2.5f, -5) },
    };
}
