using Varnholt.Content.Equipment;
using Varnholt.Engine.Modelling;

namespace Varnholt.Content.Tests.Equipment;

public class ShieldModelTests
{
    /// <summary>Where the leather loops behind every shield cross the forearm, at the fist and nearer the elbow.</summary>
    static readonly float[] Loops = [0, -0.24f];

    public static TheoryData<string> Shields =>
        [.. ItemModels.All.Where(model => model.Kind == ItemKind.Shield).Select(model => model.Name)];

    /// <summary>Each loop keeps enough of its leather in the distant mesh to stay whole, rather than be broken into a sliver or lost.</summary>
    [Theory, MemberData(nameof(Shields))]
    public void TheLoopsBehindAShieldStayWholeInItsDistantMesh(string name)
    {
        var mesh = ItemModels.Named(name).Mesh;

        Assert.All(Loops, loop => Assert.True(Leather(mesh.Coarse!, loop) >= 10,
            $"the loop at {loop} keeps {Leather(mesh.Coarse!, loop)} of {Leather(mesh, loop)} triangles"));
    }

    /// <summary>The narrow gold hoop on the lion's face keeps its whole circle in the distant mesh, rather than be broken into slivers.</summary>
    [Fact]
    public void TheHoopOnTheLionsShieldStaysWholeInItsDistantMesh()
    {
        var mesh = ItemModels.Named("LionHeroicShield").Mesh.Coarse!;
        var centre = new Vector2(-0.1f, 0);
        var sectors = mesh.Indices.Chunk(3)
            .Where(triangle => triangle.All(index => Vector2.Distance(mesh.Positions[index].XY, centre) is > 0.28f and < 0.32f))
            .Select(triangle => triangle.Aggregate(Vector2.Zero, (sum, index) => sum + mesh.Positions[index].XY - centre))
            .Select(middle => (int)((MathF.Atan2(middle.Y, middle.X) / MathF.PI + 1) * 6) % 12).Distinct().Count();

        Assert.Equal(12, sectors);
    }

    static int Leather(Mesh mesh, float loop) => mesh.Indices.Chunk(3).Count(triangle => triangle.All(index =>
        MathF.Abs(mesh.Positions[index].X - loop) < 0.03f && MathF.Abs(mesh.Positions[index].Y) < 0.09f &&
        mesh.Colors[index] is var colour && colour.R > 1.5f * colour.B && colour.R < 0.35f));
}
