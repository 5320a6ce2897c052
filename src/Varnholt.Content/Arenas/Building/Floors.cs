/*
 * Models the ground as flat rings round the origin and colours them by position. Sand, earth,
 * mosaic and kerb are all built from the same disc, which takes its radii, rows and sides from the
 * caller. Sand and earth share one staining function, while the mosaic keeps its own texture
 * coordinates and the pebbles are scattered as small separate shapes.
 */
namespace Varnholt.Content.Arenas.Building;

/// <summary>The ground that is fought on.</summary>
static class Floors
{
    const float CentreRadius = 1.75f;
    const float Band = 2.25f;
    const int Bands = 6;

    /// <summary>Sand raked in circles. Each band wraps the texture a whole number of times, and meets the next in a furrow.</summary>
    public static Structure RakedSand(Finish sand) => Structure.Mapped(Surface.RakedSand, Shape.Many(Bands, band =>
    {
        var inner = CentreRadius + band * Band;
        // The circumference at the band's middle over a texture length of two bands, rounded so
        // that the ends of the ring join. The first band gives 18.06 / 4.5, so 4 repeats.
        var repeats = MathF.Round(MathF.Tau * (inner + Band / 2) / (2 * Band));
        // The last band runs 1.1 m further, to 16.35 m. Neighbouring bands take alternate halves
        // of the texture, and the shift of 0.37 keeps their repeats from lining up.
        return Disc(inner, inner + Band + (band == Bands - 1 ? 1.1f : 0), rows: 3)
            .Change(vertex => vertex with { Uv = new Vector2(vertex.Uv.Y * repeats + band * 0.37f, (vertex.Uv.X + band) / 2) * 2 * Band });
    }).Paint(vertex => Stained(sand, vertex.Position)));

    public static Structure TroddenEarth(Finish earth, float radius) =>
        new() { { Surface.Earth, Disc(0, radius, rows: 14).Paint(vertex => Stained(earth, vertex.Position)) } };

    /// <summary>A round mosaic in a stone kerb, flush with Y = 0.</summary>
    public static Structure Medallion(float radius, Finish kerb, Surface mosaic, int sides = 32)
    {
        var inner = radius * 0.88f;
        var picture = Disc(0, inner, rows: 2, sides)
            .Change(vertex => vertex with { Uv = new Vector2(vertex.Position.X, -vertex.Position.Z) / (2 * inner) + new Vector2(0.5f) });
        // The picture goes in through Mapped because adding it with its surface would project new
        // coordinates over its own. Both discs need the same number of sides, or gaps would open
        // between them.
        return new() { Structure.Mapped(mosaic, picture), { Surface.Stone, kerb, Disc(inner, radius, rows: 1, sides) } };
    }

    /// <summary>The worn mosaic in the middle of raked sand.</summary>
    public static Structure Centre(Finish kerb, Finish tint)
    {
        var centre = Medallion(CentreRadius + 0.02f, kerb, Surface.WornMosaic);
        centre[Surface.WornMosaic].Paint(tint);
        // The mosaic overlaps the sand by 2 cm, so it is raised 2 mm to keep the two from
        // flickering through each other.
        return centre.Move(0, 0.002f, 0);
    }

    /// <summary>Copies of something small, strewn between two radii and thicker towards the outer one.</summary>
    public static Shape Strewn(int count, float from, float to, int seed, Func<int, Shape> thing) => Shape.Many(count, i =>
        thing(i).Turn(0, 360 * Noise.Hash(i, seed, 1), 0)
            .Move(Shapes.Direction(360 * Noise.Hash(i, seed, 2)) * float.Lerp(to, from, MathF.Pow(Noise.Hash(i, seed, 3), 1.8f))));

    public static Structure Pebbles(Finish stone, int count = 200) => new()
    {
        {
            Surface.Ornament, Strewn(count, 2.5f, ArenaScenery.Radius + 0.3f, seed: 5, i =>
                Shapes.Lathe(Outline.Of(1, 0, 0.75, 0.4, 0, 0.55), 5, crease: 80)
                .Scale(1, 1, 1.4f).Scale(0.018f + 0.04f * MathF.Pow(Noise.Hash(i), 3)).Paint(stone.Shaded(0.85f + 0.15f * Noise.Hash(i, 9))))
        },
    };

    static Shape Disc(float from, float to, int rows, int sides = 48) =>
        Shapes.Grid(rows, sides, (i, j) => Shapes.Direction(360f * j / sides) * float.Lerp(from, to, (float)i / rows))
            .Change(vertex => vertex with { Normal = Vector3.UnitY });

    /// <summary>
    /// Depends on position alone, so colours run on across the edges of bands. Blood is at full
    /// strength within 8 m of the origin and gone by 12 m.
    /// </summary>
    static Finish Stained(Finish ground, Vector3 point)
    {
        var damp = Noise.Ramp(0.1f, 0.7f, Noise.Fractal(point / 3.1f + new Vector3(4, 0, 9), 2));
        var oldBlood = Noise.Ramp(0.62f, 0.9f, Noise.Smooth(point / 1.1f)) * Noise.Ramp(12, 8, point.Length());
        return ground.Shaded(1 + 0.07f * Noise.Fractal(point / 5, 3) - 0.12f * damp).Mixed(Finish.Of(0x8A4630), 0.4f * oldBlood);
    }
}
