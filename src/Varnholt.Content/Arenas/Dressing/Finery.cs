using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Characters;
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Dressing;

/// <summary>Laurels, statues and emblems.</summary>
static class Finery
{
    public static readonly Finish Laurel = Finish.Of(0x5A8A3C);

    /// <summary>A rope of leaves along a path.</summary>
    public static Shape Leaves(Func<float, Vector3> path, int count, float size, Finish finish) => Shape.Many(count, i =>
    {
        var t = (i + 0.5f) / count;
        var along = (path(t + 0.01f) - path(t)).Normalized;
        var outwards = Quaternion.AngleAxis(i * 137.5f, along) * along.AnyPerpendicular();
        return Leaf(size).Stand(path(t), along + outwards * 0.6f, outwards).Paint(finish.Shaded(0.75f + 0.45f * Noise.Hash(i, count)));
    });

    /// <summary>A swag of laurel between two points, with a core that fills the gaps between its leaves.</summary>
    public static Structure Garland(Vector3 from, Vector3 to, float sag, float leaf = 0.24f)
    {
        Vector3 Path(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * sag * 4 * t * (1 - t);
        return new()
        {
            {
                Surface.Ornament, Laurel.Shaded(0.7f),
                    Shapes.Tube(Spline.Sample(6, Path), t => leaf * (0.15f + 0.16f * MathF.Sin(t * MathF.PI)), 3)
            },
            { Surface.Ornament, Leaves(Path, (int)(Vector3.Distance(from, to) / leaf * 5), leaf, Laurel) },
        };
    }

    /// <summary>Two sprays of laurel that nearly meet at the top, upright round the origin.</summary>
    public static Shape Wreath(float radius, Finish finish, int pairs = 8) => Shape.Many(pairs * 2, i =>
    {
        var (sin, cos) = float.SinCosPi(0.04f + 0.8f * (i / 2) / pairs);
        var outwards = new Vector3(sin, -cos, 0);
        return Leaf(radius * 4.2f / pairs).Stand(outwards * radius, new Vector3(cos, sin, -0.2f) + outwards * (i % 2 == 0 ? 0.5f : -0.75f),
            -Vector3.UnitZ);
    }).Mirror().Paint(finish);

    /// <summary>An eagle with spread wings, a metre and a half across, standing on the origin.</summary>
    public static Shape Eagle() => Shape.Of(
        Shapes.Extrude(Outline.Symmetric(Outline.Of(0, 0, 0.14, 0.02, 0.07, 0.24, 0.26, 0.3, 0.25, 0.37, 0.45, 0.4, 0.42, 0.48, 0.62, 0.56,
            0.57, 0.63, 0.78, 0.86,
            0.3, 0.76, 0.1, 0.6, 0, 0.6)), 0.07f),
        Shapes.Lathe(Outline.Of(0, 0.12, 0.13, 0.45, 0.06, 0.68, 0.08, 0.78, 0, 0.86), 6, 70),
        Shapes.Cone(0.045f, 0.16f, 4).Turn(0, 0, -105).Move(0.04f, 0.79f, 0));

    /// <summary>A robed figure with a spear, two metres tall and meant to be seen from afar.</summary>
    public static Shape Statue() => Shape.Of(
        Shapes.Lathe(Outline.Of(0.3, 0, 0.24, 0.75, 0.2, 1.15, 0.31, 1.55, 0.07, 1.7), 6, 70).Scale(1, 1, 0.7f),
        Shapes.Sphere(0.135f, 6).Move(0, 1.82f, 0),
        Shapes.Tube([new(0.27f, 1.54f, 0), new(0.46f, 1.42f, -0.08f), new(0.56f, 1.72f, -0.14f)], 0.065f, 3),
        Shapes.Tube([new(-0.27f, 1.54f, 0), new(-0.4f, 1.2f, 0), new(-0.2f, 1.05f, -0.14f)], 0.07f, 3),
        Beam(new(0.56f, 0, -0.14f), new(0.56f, 2.45f, -0.14f), 0.04f, 3));

    /// <summary>A statue for close views, cast from a fighter who stands with spear and shield.</summary>
    public static Shape Champion(int triangles)
    {
        var figure = FighterModels.Dressed(new(Armour: "GreatChampion", Helmet: "GreatChampion", Weapon: "LegionSpear", Shield: "BronzeHoplon"));
        figure.FindDeep("RightUpperArm")!.Rotation = Quaternion.Euler(0, 0, -12);
        figure.FindDeep("RightLowerArm")!.Rotation = Quaternion.Euler(-90, 40, 0) * Quaternion.Euler(0, 0, -45);
        figure.FindDeep("LeftUpperArm")!.Rotation = Quaternion.Euler(0, 0, 28);
        figure.FindDeep("LeftLowerArm")!.Rotation = Quaternion.Euler(-90, 50, 0) * Quaternion.Euler(0, 0, 45);
        return Shape.Of(figure.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(Cast)).Simplified(triangles).Smooth(60)
            .Turn(0, 180, 0);
    }

    static Shape Cast(MeshRenderer part)
    {
        part.Mesh = part.Mesh!.Coarse ?? part.Mesh;
        var shape = new Shape();
        shape.Vertices.AddRange(part.WorldPositions().Select(position => new Vertex(position, Vector3.UnitY, default, Finish.Plain)));
        shape.Indices.AddRange(part.Mesh.Indices);
        return shape;
    }

    static Shape Leaf(float length) => Shapes.Sheet(1, 1, (u, v) => new Vector3((u - v) * 0.21f, (u + v) / 2, u == v ? 0 : -0.06f) * length);
}
