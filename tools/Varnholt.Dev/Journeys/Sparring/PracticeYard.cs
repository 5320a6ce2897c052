/*
 * Builds the ground that the sparring fights take place on. Build puts a floor, a terrace and four
 * walls under one node, each through Slab, which gives a box a collider and a mesh of the same
 * size. Enter hands a fresh yard and the battle camera to the player as a new stage.
 */
using Varnholt.Content.Fighting;
using Varnholt.Dev.Gallery;
using Varnholt.Dev.Hosting;
using Varnholt.Engine.Modelling;
using Varnholt.Engine.Navigation;

namespace Varnholt.Dev.Journeys.Sparring;

/// <summary>A walled square of sand with a waist-high terrace along its far side, seen through the battle camera.</summary>
static class PracticeYard
{
    public const float HalfWidth = 16f;
    public const float TerraceEdge = 12f;
    public const float TerraceHeight = 1.1f;

    /// <summary>Swaps whatever is running for an empty yard.</summary>
    public static void Enter(Player player) => player.LoadStage("Practice yard", () => [Build(), BattleCamera.Build()]);

    static Node Build()
    {
        var yard = new Node("Yard").With(
            new Atmosphere(),
            new NavSurface(),
            Light.NewSun(height: 32, bearing: 130),
            Slab(new(0f, -0.5f, 0f), new(200f, 1f, 200f), 0xE0BE8C),
            Slab(new(0f, TerraceHeight / 2f, (TerraceEdge + HalfWidth) / 2f), new(10f, TerraceHeight, HalfWidth - TerraceEdge), 0xB89A74));
        // Each wall is 1 thick and centred 0.5 beyond HalfWidth, so its inner face lies at 16, the
        // figure that callers measure against.
        foreach (var side in (float[])[-HalfWidth - 0.5f, HalfWidth + 0.5f])
            yard.With(Slab(new(side, 2f, 0f), new(1f, 4f, 2f * HalfWidth), 0xC9AE88), Slab(new(0f, 2f, side), new(2f * HalfWidth, 4f, 1f), 0xC9AE88));
        return yard;
    }

    static Node Slab(Vector3 centre, Vector3 size, uint colour) => new Node("Slab") { LocalPosition = centre }.With(
        new BoxCollider { Size = size },
        new MeshRenderer
        {
            Mesh = Shapes.Box(size.X, size.Y, size.Z).ToMesh(),
            Material = new() { Color = Color.Hex(colour), Texture = Studio.SandGrain, IsWorldMapped = true, Tiling = new(0.25f) },
            IsStatic = true,
        });
}
