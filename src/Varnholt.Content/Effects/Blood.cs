using Varnholt.Game.Combat.Fighters.Effects;

namespace Varnholt.Content.Effects;

/// <summary>Blood in the air, on the sand and on the skin.</summary>
public static class Blood
{
    static readonly Color Fresh = Color.Hex(0xB01410), Dark = Color.Hex(0x7A0E0B);

    /// <summary>Slashes, for fighters and their blades.</summary>
    public static Texture[] Wounds { get; } = [.. Enumerable.Range(1, 4).Select(seed => Splash(seed, new(0.17f, 0.022f), drops: 12, reach: 0.2f))];

    /// <summary>Stains for the ground.</summary>
    public static Texture[] Pools { get; } = [.. Enumerable.Range(5, 3).Select(seed => Splash(seed, new(0.17f, 0.13f), drops: 16, reach: 0.42f))];

    static Texture[] Specks { get; } = [Splash(9, new(0.02f), drops: 5, reach: 0.07f)];

    /// <param name="size">From 1, a scratch, to 3.</param>
    public static Node Burst(int size) => new Node("Blood").With(
        Upwards("Spray").With(Drops(12 * size + 6, fastest: 2.4f + 0.7f * size)),
        Upwards("Mist").With(new ParticleEmitter
        {
            Material = EffectMaterials.Puff,
            Tint = Fresh,
            Burst = 2 + size,
            Spread = 90,
            Lifetime = (0.2f, 0.4f),
            Size = (0.2f, 0.25f + 0.15f * size),
            Speed = (0.5f, 1.5f),
            SizeOverLife = Curve.Linear((0, 0.5f), (1, 1.4f)),
            ColorOverLife = Gradient.Even(Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0)),
        }),
        Upwards("Stains").With(Drops(size, fastest: 2, landsOn: Layers.Mask(Layers.Default)), Stains(0.45f + 0.2f * size)),
        size < 3 ? null : Upwards("Spatter").With(
            Drops(4, fastest: 4, landsOn: Layers.Mask(Layers.ProjectileBlocker)), new BloodUVPaint { _decals = Specks }));

    static Node Upwards(string name) => new(name) { LocalEulerAngles = new(-35, 0, 0) };

    /// <summary>A burst of drops; those that can land on the layers of <paramref name="landsOn"/> fly until they do.</summary>
    public static ParticleEmitter Drops(int count, float fastest, int landsOn = 0) => new()
    {
        Material = EffectMaterials.Drop,
        Tint = Fresh,
        Burst = count,
        Spread = 70,
        Lifetime = landsOn == 0 ? (0.4f, 0.75f) : (1.5f, 1.5f),
        // Small and drawn out along their flight, drops read as blood rather than as red petals.
        Size = (0.014f, 0.04f),
        Speed = (0.8f, fastest),
        Stretch = 0.045f,
        Acceleration = PhysicsWorld.Gravity,
        CollisionMask = landsOn,
    };

    /// <summary>Stains the ground about <paramref name="width"/> across where the drops of its node's emitter land.</summary>
    public static BloodDecalsGenerator Stains(float width) => new() { _bloodDecals = Array.ConvertAll(Pools, pool => Stain(pool, width)) };

    /// <summary>Drawn small, so that it is <paramref name="width"/> across and throws its picture 0.4 m deep at the size it is spawned at.</summary>
    static Node Stain(Texture picture, float width)
    {
        var grown = BloodDecalsGenerator.StainScale;
        return new Node("Stain").With(new Node("Mark") { LocalScale = new Vector3(width, width, 0.4f) / grown }
            .With(new Decal { Material = Decal.NewMaterial(picture, gloss: 0.25f) }));
    }

    /// <summary>A ragged ellipse at a slant, with droplets round it. Lengths are shares of the picture's width.</summary>
    static Texture Splash(int seed, Vector2 radii, int drops, float reach)
    {
        const int Size = 128;
        var random = new Random(seed);
        var (slant, shift) = (Roll(-70, 70), new Vector2(Roll(-0.06f, 0.06f), Roll(-0.06f, 0.06f)));
        var droplets = Enumerable.Range(0, drops)
            .Select(_ => (Place: Vector2.UnitX.Rotated(Roll(0, 360)) * Roll(0.4f, 1) * reach, Radius: Roll(0.015f, 0.06f) * reach)).ToArray();
        return new(Size, Size, () => Texture.Paint(Size, Size, point => Dark.WithAlpha(0.88f * Cover(point))).Pixels) { Repeats = false };

        float Roll(float least, float most) => Scalar.Lerp(least, most, random.NextSingle());

        float Cover(Vector2 point)
        {
            var local = (point - Vector2.Half - shift).Rotated(slant);
            var body = Scalar.SmoothStep(1, 0.8f, (local / radii).Length() + 0.5f * Noise.Tiled(point, 8, 2));
            return MathF.Max(body, droplets.Max(drop => Scalar.SmoothStep(drop.Radius + 0.006f, drop.Radius - 0.004f, Vector2.Distance(local, drop.Place))));
        }
    }
}
