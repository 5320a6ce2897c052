using Varnholt.Content.Arenas.Building;
using Varnholt.Engine.Navigation;
using Varnholt.Game.Shell.Sound;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>What all arenas share: a round floor, a wall that nothing gets over, and gates.</summary>
abstract class ArenaDesign() : PlaceDesign(slices: 12)
{
    protected const float Radius = ArenaScenery.Radius;

    public ArenaScenery Build()
    {
        var bars = Shapes.Box(Gate.Width, Gate.Height, 0.1f).Move(0, Gate.Height / 2, 0).ToMesh();
        Animator[] gates = [.. new[] { 0, 90, 180, 270 }.Select(bearing => Gate.Build(bars, bearing, Radius - 0.1f))];
        var root = new Node(GetType().Name).With(Art.Build(), Enclosure(), new Atmosphere(), Light.NewSun(30, 230));
        return new(root.With([.. gates.Select(gate => gate.Node)]), gates);
    }

    protected override Structure Model() => new()
    {
        { Surface.Plain, Finish.Of(0xE0BE8C), Shapes.Lathe([new(Radius, 0), new(0, 0)], 48) },
        { Surface.Plain, Finish.Of(0xC9AE88), Shapes.Lathe([new(Radius + 8, 7), new(Radius, 3), new(Radius, 0)], 48) },
    };

    // The wall's collider is too high to be grabbed from a jump. Above it only bodies are stopped, so arrows fly on into the stands.
    static Node Enclosure() => new Node("Enclosure").With(
        new NavSurface { Size = new(2 * Radius + 1, 2, 2 * Radius + 1) },
        Solids.Ground(GroundType.Sand, new(0, -2, 0), new(60, 4, 60)),
        Solids.Ring("Wall", Radius - 0.3f, thickness: 8, top: 5, Layers.Default),
        Solids.Ring("Fence", Radius - 0.2f, thickness: 4, top: 30, Layers.IgnoreRays, sides: 16),
        Solids.Box("Lid", new(0, 30, 0), new(40, 4, 40), Layers.IgnoreRays),
        Solids.Ring("Stands", Radius + 7, thickness: 3, top: 9, Layers.ProjectileBlocker, sides: 12));
}
