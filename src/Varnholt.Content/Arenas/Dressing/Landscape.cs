/*
 * Builds the scenery outside the arena: a ring of hills, clumps of trees and a circle of houses.
 * Variety comes from Noise, fed with an item's index or position and a salt or seed, so the same
 * arguments give the same landscape. Foliage colours and roughens the greenery for Hills, Cypress
 * and Pine, while Trees scales and places the last two.
 */
using Varnholt.Content.Arenas.Building;
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Dressing;

/// <summary>What lies beyond an arena's walls.</summary>
static class Landscape
{
    /// <summary>A closed ring of hills whose crest is at a radius, dotted with small trees.</summary>
    public static Structure Hills(float radius, float height, Finish low, Finish high, int seed, int groves = 0)
    {
        // The ground at u from the inner foot to the crest and v round the circle. Noise is
        // sampled by direction and point rather than by v, so the ring closes without a step where
        // v = 1 meets v = 0.
        Vector3 Ground(float u, float v)
        {
            var direction = Shapes.Direction(v * 360);
            var crest = height * (0.68f + 0.55f * Noise.Fractal(direction * 2.6f + new Vector3(seed * 7), 3));
            var point = direction * radius * float.Lerp(0.45f, 1, u);
            // The sine lifts the slope from nothing at the foot to the full crest; the 0.2 sinks
            // the foot below ground level so that no gap shows under it.
            return point + Vector3.Up * (crest * MathF.Sin(u * MathF.PI / 2) * (1 + 0.2f * Noise.Smooth(point / radius * 9)) - 0.2f);
        }

        var slopes = Shapes.Sheet(3, 64, Ground)
            .Paint(vertex => low.Mixed(high, 0.6f * vertex.Position.Y / height + Noise.Smooth(vertex.Position / radius * 12)));
        // Counts trees, not clumps: five in a row share a bearing and stand 0.005 of a turn, or
        // 1.8 degrees, apart. Asking Ground for the place sets them on the slope.
        return Far(slopes.Add(Shape.Many(groves, i => Foliage(Shapes.Lathe(Outline.Of(0.5, -0.3, 0.8, 0.5, 0, 1.2), 3, 120), i, 0)
            .Scale(1.2f, i % 3 == 0 ? 3.4f : 1.5f, 1.2f)
            .Move(Ground(0.3f + 0.7f * Noise.Hash(i / 2, 1), Noise.Hash(i / 5, 2) + 0.005f * (i % 5))))));
    }

    /// <summary>Cypresses and umbrella pines, in clumps between two radii. Their tufts are ornament.</summary>
    public static Structure Trees(int count, float from, float to, float height) => Structure.Many(count, i =>
        (i % 4 == 0 ? Pine(i) : Cypress(i)).Scale(height * (0.75f + 0.45f * Noise.Hash(i, 1)))
            .Move(Shapes.Direction(360f * (i / 3 * 3) / count + 11 * Noise.Hash(i, 2)) * float.Lerp(from, to, Noise.Hash(i, 3))));

    /// <summary>Plastered houses and towers with tiled roofs, round a circle.</summary>
    public static Structure Town(int count, float radius, float height) => Far(Shape.Many(count, i =>
    {
        // Every fifth building is a tower. For a height of 10 it is 4.5 wide and 14 tall, against
        // houses 8 to 11 wide and tall.
        var isTower = i % 5 == 2;
        var (width, tall) = isTower ? (4.5f, height * 1.4f) : (8 + 3 * Noise.Hash(i, 1), height * (0.8f + 0.3f * Noise.Hash(i, 2)));
        var plaster = Finish.Of(0xE8D2AC).Mixed(Finish.Of(0xD8966A), Noise.Hash(i, 3));
        // One side's windows, 0.05 before the wall so that the two don't share a plane. Ring(4)
        // below can repeat them because the plan is square.
        var windows = Shape.Many(isTower ? 2 : 4, w =>
            Face(0.6f, tall - 2.2f, tall - 0.9f, -width / 2 - 0.05f).Move((w - (isTower ? 0.5f : 1.5f)) * 1.7f, 0, 0));
        // The four-sided roof starts at 45 degrees to set its corners over the walls' corners.
        // These lie at 0.71 of the width from the middle and the roof's at 0.8, which makes the
        // eaves. The order of the moves matters: a turn on the spot, a step outwards, then the
        // turn round the arena.
        return Block(width, 0, tall, width, cell: 30).Paint(plaster)
            .Add(windows.Ring(4).Paint(Finish.Of(0x40302A)),
                Shapes.Lathe([new(width * 0.8f, tall), new(0, tall + width * 0.22f)], 4, 10, 45, 405).Paint(Finish.Of(0xB85A38)))
            .Turn(0, 50 * Noise.Hash(i, 4), 0).Move(0, 0, radius + 14 * Noise.Hash(i, 5)).Turn(0, 360f * i / count, 0);
    }));

    static Structure Far(Shape shape) => Structure.Mapped(Surface.Backdrop, shape);

    /// <summary>
    /// One unit tall, so that the scale in Trees is its height. The tufts climb in a spiral from
    /// 0.2 to 0.825 and close in on the axis; dividing by 27 rather than 26 keeps the last one off
    /// it.
    /// </summary>
    static Structure Cypress(int seed) => new()
    {
        { Surface.Backdrop, Foliage(Shapes.Lathe(Outline.Of(0.07, 0, 0.085, 0.35, 0.05, 0.72, 0, 1), 5, 80), seed, 0.012f) },
        {
            Surface.Foliage, Shape.Many(26, i => Foliage(Shapes.Lathe(Outline.Of(0, -0.06, 0.034, 0, 0, 0.14), 3, 130), seed + i, 0)
                .Move(Shapes.Direction(i * 137.5f) * 0.075f * (1 - MathF.Pow(i / 27f, 2)) + Vector3.Up * (0.2f + i * 0.025f)))
        },
    };

    static Structure Pine(int seed)
    {
        // Tufts with a longer reach sit lower, which rounds the crown: about 0.78 up at a reach of
        // 0.1, and 0.71 at 0.28. The seed turns the whole arrangement.
        Shape Tuft(int i, float size, float reach) =>
            Foliage(Shapes.Lathe(Outline.Of(0, -0.3, 1, 0, 0.65, 0.45, 0, 0.6), 5, 100).Scale(size), seed + i, size * 0.2f)
            .Move(Shapes.Direction(i * 137.5f + seed * 40) * reach + Vector3.Up * (0.82f - reach * 0.4f + 0.05f * Noise.Hash(i, seed)));
        // The trunk is added after Ring, which would otherwise repeat it three times.
        var boughs = Beam(Vector3.Up * 0.5f, new(0.17f, 0.75f, 0), 0.016f, 3).Ring(3).Add(Beam(default, Vector3.Up * 0.78f, 0.032f, 3));
        return new()
        {
            { Surface.Backdrop, boughs.Paint(Finish.Of(0x6A4A34)), Tuft(0, 0.26f, 0) },
            { Surface.Foliage, Shape.Many(13, i => Tuft(i + 1, 0.1f, 0.1f + 0.015f * i)) },
        };
    }

    /// <summary>
    /// Replaces any earlier finish. The push is sideways only and depends on position, so vertices
    /// that share a place stay together; a raggedness of zero changes just the colour. Call it
    /// before moving a shape, and tell equal shapes apart by seed.
    /// </summary>
    static Shape Foliage(Shape shape, int seed, float raggedness) => shape.Change(vertex =>
    {
        var lump = Noise.Smooth(vertex.Position * 23 + new Vector3(seed));
        return vertex with
        {
            Position = vertex.Position + vertex.Position.Flat.Normalized * lump * raggedness,
            Finish = Finish.Of(0x3C5A2E).Mixed(Finish.Of(0x6A8438), 0.35f + lump * 0.5f),
        };
    });
}
