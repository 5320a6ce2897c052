using Varnholt.Game.Shell.Sound;

namespace Varnholt.Content.Arenas.Building;

/// <summary>The colliders of scenery.</summary>
static class Solids
{
    public static Node Box(string name, Vector3 centre, Vector3 size, int layer = Layers.Default) =>
        new Node(name) { LocalPosition = centre, Layer = layer }.With(new BoxCollider { Size = size });

    /// <summary>A box that is walked on, with what tells footsteps its kind.</summary>
    public static Node Ground(GroundType kind, Vector3 centre, Vector3 size) =>
        Box($"{kind} ground", centre, size).With(Footing(kind, default, size));

    /// <summary>Changes the sound of footsteps, and stops nothing.</summary>
    public static Node Footing(GroundType kind, Vector3 centre, Vector3 size) =>
        Box($"{kind} footing", centre, size, Layers.GroundType).With(new GroundAreaType { groundType = kind });

    /// <summary>A closed ring of boxes whose inner faces touch the circle of a radius.</summary>
    public static Node Ring(string name, float radius, float thickness, float top, int layer, int sides = 32)
    {
        var ring = new Node(name);
        var size = new Vector3(2 * (radius + thickness) * MathF.Tan(MathF.PI / sides), top + 2, thickness);
        for (var side = 0; side < sides; side++)
        {
            var bearing = 360f * side / sides;
            var centre = Shapes.Direction(bearing) * (radius + thickness / 2) + Vector3.Up * (top / 2 - 1);
            ring.AddChild(Box(name, centre, size, layer)).LocalEulerAngles = new(0, bearing, 0);
        }
        return ring;
    }
}
