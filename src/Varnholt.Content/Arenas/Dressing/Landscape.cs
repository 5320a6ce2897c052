using Varnholt.Content.Arenas.Building;
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Dressing;

/// <summary>What lies beyond an arena's walls.</summary>
static class Landscape
{
    /// <summary>A closed ring of hills whose crest is at a radius.</summary>
    public static Structure Hills(float radius, float height, Finish low, Finish high, int seed) => Far(Shapes.Sheet(4, 72, (u, v) =>
    {
        var direction = Shapes.Direction(v * 360);
        var crest = height * (0.68f + 0.55f * Noise.Fractal(direction * 2.6f + new Vector3(seed * 7), 3));
        var point = direction * radius * float.Lerp(0.45f, 1, u);
        return point + Vector3.Up * (crest * MathF.Sin(u * MathF.PI / 2) * (1 + 0.2f * Noise.Smooth(point / radius * 9)) - 0.2f);
    }).Paint(vertex => low.Mixed(high, vertex.Position.Y / height + 0.7f * Noise.Smooth(vertex.Position / radius * 12))));

    /// <summary>Cypresses and umbrella pines, in clumps between two radii.</summary>
    public static Structure Trees(int count, float from, float to, float height) => Far(Shape.Many(count, i =>
        (i % 4 == 0 ? Pine(i) : Cypress(i)).Scale(height * (0.75f + 0.45f * Noise.Hash(i, 1)))
            .Move(Shapes.Direction(360f * (i / 3 * 3) / count + 11 * Noise.Hash(i, 2)) * float.Lerp(from, to, Noise.Hash(i, 3)))));

    /// <summary>Plastered houses and towers with tiled roofs, round a circle.</summary>
    public static Structure Town(int count, float radius, float height) => Far(Shape.Many(count, i =>
    {
        var isTower = i % 5 == 2;
        var (width, tall) = isTower ? (4.5f, height * 1.4f) : (8 + 3 * Noise.Hash(i, 1), height * (0.8f + 0.3f * Noise.Hash(i, 2)));
        var plaster = Finish.Of(0xE8D2AC).Mixed(Finish.Of(0xD8966A), Noise.Hash(i, 3));
        var windows = Shape.Many(isTower ? 2 : 4, w => Face(0.6f, tall - 2.2f, tall - 0.9f, -width / 2 - 0.05f).Move((w - (isTower ? 0.5f : 1.5f)) * 1.7f, 0, 0));
        return Block(width, 0, tall, width, cell: 30).Paint(plaster)
            .Add(windows.Ring(4).Paint(Finish.Of(0x40302A)), Shapes.Lathe([new(width * 0.8f, tall), new(0, tall + width * 0.22f)], 4, 10, 45, 405).Paint(Finish.Of(0xB85A38)))
            .Turn(0, 50 * Noise.Hash(i, 4), 0).Move(0, 0, radius + 14 * Noise.Hash(i, 5)).Turn(0, 360f * i / count, 0);
    }));

    static Structure Far(Shape shape) => Structure.Mapped(Surface.Backdrop, shape);

    static Shape Cypress(int seed) => Foliage(Shapes.Lathe(Outline.Of(0.04, 0, 0.1, 0.25, 0.095, 0.5, 0.06, 0.78, 0, 1), 5, 80), seed, 0.018f);

    static Shape Pine(int seed) => Shape.Of(
        Beam(default, new(0.04f, 0.72f, 0), 0.035f).Paint(Finish.Of(0x5A4030)),
        Shape.Many(3, i => Foliage(Shapes.Lathe(Outline.Of(0, -0.02, 0.2, 0, 0.15, 0.09, 0, 0.13), 6, 80), seed + i, 0.03f)
            .Move(Shapes.Direction(i * 120 + seed * 40) * 0.15f + Vector3.Up * (0.66f + 0.04f * i))));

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
