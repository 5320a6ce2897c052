namespace Varnholt.Game.Combat.Controller;

/// <summary>Probes against the floor and walls of an arena, which pass through fighters and items.</summary>
public static class Scenery
{
    public const int Mask = 1 << Layers.Default;

    public static bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit) =>
        PhysicsWorld.Raycast(origin, direction, out hit, length, Mask);

    public static bool IsBetween(Vector3 from, Vector3 to) => Raycast(from, to - from, Vector3.Distance(from, to), out _);
}
