using Varnholt.Engine.Modelling;

namespace Varnholt.Engine.Tests.Modelling;

public class ModellingTests
{
    static readonly Vector2[] Corner = Outline.Of(0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2);

    static readonly Dictionary<string, (Func<Shape> Make, double Volume)> Solids = new()
    {
        ["box"] = (() => Shapes.Box(1, 2, 3), 6),
        ["bevelled box"] = (() => Shapes.Box(1, 2, 3, 0.02f), 6),
        ["mirrored box"] = (() => Shapes.Box(1, 1, 1).Move(2, 0, 0).Mirror(), 2),
        ["cylinder"] = (() => Shapes.Cylinder(1, 2, 48, 0.01f), 2 * Math.PI),
        ["sphere"] = (() => Shapes.Sphere(1, 48), 4 * Math.PI / 3),
        ["torus"] = (() => Shapes.Torus(2, 0.5f, 48, 24), Math.PI * Math.PI),
        ["tube"] = (() => Shapes.Tube(Spline.Through(4, Vector3.Zero, new(3, 0, 4)), 1, 48), 5 * Math.PI),
        ["concave outline"] = (() => Shapes.Extrude(Corner, 1, 0.01f), 3),
        ["clockwise outline"] = (() => Shapes.Extrude([.. Corner.Reverse()], 1), 3),
        ["field"] = (() => HalfBall().ToShape(0.05f), 2 * Math.PI / 3),
        ["simplified field"] = (() => HalfBall().ToShape(0.05f).Simplified(900), 2 * Math.PI / 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var shape = Solids[name].Make().Move(5, 6, 7);
        var triangles = shape.Indices.Select(index => shape.Vertices[index]).Chunk(3)
            .Select(t => (t[0].Position, Shading: t[0].Normal + t[1].Normal + t[2].Normal,
                Area: Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position))).ToList();

        Assert.InRange(triangles.Sum(t => Vector3.Dot(t.Position, t.Area)) / 6 / Solids[name].Volume, 0.975, 1.01);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(t.Area, t.Shading) > -1e-4f));
    }

    /// <summary>
    /// A cut ends the mesh at its border, however coarse the triangles, with nothing of the mesh past it and nothing short of it missing:
    /// what is left of a sphere is the whole of its surface below the cut.
    /// </summary>
    [Fact]
    public void CuttingEndsTheMeshAtTheBorder()
    {
        var cut = Shapes.Sphere(1, 12).ToMesh().Cut(point => point.Y > 0.3f);
        var area = cut.Indices.Chunk(3).Sum(t =>
            Vector3.Cross(cut.Positions[t[1]] - cut.Positions[t[0]], cut.Positions[t[2]] - cut.Positions[t[0]]).Length() / 2);

        Assert.Equal(0.3f, cut.Positions.Max(point => point.Y), 1e-3f);
        Assert.InRange(area / (2 * MathF.PI * 1.3f), 0.95f, 1.01f);
        Assert.All(cut.Normals, normal => Assert.Equal(1, normal.Length(), 1e-4f));
    }

    [Fact]
    public void SimplifyingMeetsItsBudgetAndKeepsTheBorder()
    {
        var sheet = Shapes.Sheet(20, 20, (u, v) => new(u, v, 0)).Simplified(12);

        Assert.InRange(sheet.TriangleCount, 2, 12);
        Assert.Equal(new Bounds(Vector3.Zero, new(1, 1, 0)), sheet.Bounds);
    }

    /// <summary>A lathe's seam, where its first and last columns meet, must not show as a crease once it is simplified.</summary>
    [Fact]
    public void SimplifyingShadesAsOneWhatIsNotCreased()
    {
        var dome = Shapes.Lathe([.. Outline.Arc(1, 0, 90, 16)], 32).Simplified(150);

        Assert.All(dome.Vertices.GroupBy(vertex => Vector3.Round(vertex.Position * 1000)), place => Assert.All(place,
            vertex => Assert.All(place, other => Assert.True(Vector3.Dot(vertex.Normal, other.Normal) is > 0.9999f or < 0.5f))));
    }

    /// <summary>
    /// Stripes painted finer than the triangles that are left blend towards the colour of the area that each corner stands for, rather
    /// than keep the lightest and darkest of them; the corners of the sheet stand for little.
    /// </summary>
    [Fact]
    public void SimplifyingAveragesWhatItDrawsTogether()
    {
        var sheet = Shapes.Sheet(60, 6, (u, v) => new(u, v, 0))
            .Paint(vertex => Finish.Plain.Shaded(0.65f + 0.25f * float.CosPi(6 * vertex.Position.X))).Simplified(24);

        var shades = sheet.Vertices.Where(vertex => vertex.Position.X is > 0.01f and < 0.99f)
            .Select(vertex => vertex.Finish.Rgb.X).ToList();
        Assert.InRange(shades.Max() - shades.Min(), 0, 0.4f);
    }

    [Fact]
    public void PiecesAreWhatSharedCornersJoin()
    {
        var joined = Shapes.Sheet(2, 1, (u, v) => new(u, v, 0)).Add(Shapes.Sheet(1, 1, (u, v) => new(1 + u, v, 0)));
        var pieces = Shape.Of(joined, Shapes.Box(1, 1, 1).Move(5, 0, 0)).Pieces();

        Assert.Equal([6, 12], pieces.Select(piece => piece.TriangleCount).Order());
        Assert.Equal(5, pieces.Single(piece => piece.TriangleCount == 12).Bounds.Center.X, 1e-5f);
    }

    [Fact]
    public void OcclusionDarkensOnlyWhatIsCovered()
    {
        var floor = Shapes.Sheet(2, 1, (u, v) => new(u * 8, 0, -v * 0.1f)).BakeOcclusion(1, Shapes.Box(3, 0.1f, 3).Move(0, 0.4f, 0));

        Assert.All(floor.Vertices, vertex => Assert.True(vertex.Position.X == 0 ? vertex.Occlusion > 0.6f : vertex.Occlusion == 0));
    }

    [Fact]
    public void TiledNoiseHasNoSeam() => Assert.Equal(Noise.Tiled(new(0, 0.3f), 5), Noise.Tiled(new(1, 1.3f), 5), 0.001f);

    static Field HalfBall() => new Field().Add(Solid.Sphere(Vector3.Zero, 1)).Cut(Solid.Beyond(Vector3.Zero, Vector3.UnitY));
}
