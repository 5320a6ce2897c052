/*
 * Holds the collision rules as one 32-bit mask per layer, where bit b of row a means that a and b
 * collide. The static constructor fills the table before its first use, and SetColliding writes
 * both rows of a pair so that it stays symmetric.
 */
namespace Varnholt.Engine.Physics;

/// <summary>The layers that nodes are on, masks of them, and which of them collide.</summary>
public static class Layers
{
    public const int Default = 0, IgnoreRays = 2, Character = 8, Ragdoll = 9, Projectiles = 10, ProjectileBlocker = 11, GroundType = 12, Items = 13;
    public const int All = ~0, Raycastable = ~(1 << IgnoreRays);

    static readonly int[] Matrix = new int[32];

    static Layers()
    {
        foreach (var layer in (int[])[Default, IgnoreRays, Character, Ragdoll, Projectiles, Items])
            SetColliding(Default, layer, true);
        // These layers meet their own kind but not one another: no call sets Character with
        // Ragdoll, for one.
        foreach (var layer in (int[])[Character, Ragdoll, Items])
        {
            SetColliding(layer, layer, true);
            SetColliding(layer, IgnoreRays, true);
        }
        SetColliding(Projectiles, Ragdoll, true);
        SetColliding(Projectiles, ProjectileBlocker, true);
    }

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>The mask of the layers that one layer collides with.</summary>
    public static int CollidingWith(int layer) => Matrix[layer];

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;

    public static void SetColliding(int a, int b, bool collide)
    {
        // Setting 9 with 10 adds 1024 to row 9 and 512 to row 10.
        Matrix[a] = collide ? Matrix[a] | (1 << b) : Matrix[a] & ~(1 << b);
        Matrix[b] = collide ? Matrix[b] | (1 << a) : Matrix[b] & ~(1 << a);
    }
}
