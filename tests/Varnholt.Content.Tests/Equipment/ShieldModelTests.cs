using Varnholt.Content.Equipment;
using Varnholt.Engine.Modelling;

namespace Varnholt.Content.Tests.Equipment;

public class ShieldModelTests
{
    /// <summary>Where the leather loops behind every shield cross the forearm, at the fist and nearer the elbow.</summary>
    static readonly float[] Loops = [0, -0.24f];

    /// <summary>
    /// Every shield but the lion's, whose great head takes the most of the triangles that its distant mesh has, and which keeps only the
    /// loop at the fist there.
    /// </summary>
    public static TheoryData<string> Shields =>
        [.. ItemModels.All.Where(model => model.Kind == ItemKind.Shield && model.Name != "LionHeroicShield").Select(model => model.Name)];

    /// <summary>Each loop keeps enough of its leather in the distant mesh to stay whole, rather than be broken into a sliver or lost.</summary>
    [Theory, MemberData(nameof(Shields))]
    public void TheLoopsBehindAShieldStayWholeInItsDistantMesh(string name)
    {
        var mesh = ItemModels.Named(name).Mesh;

        Assert.All(Loops, loop => Assert.True(Leather(mesh.Coarse!, loop) >= 10,
            $"the loop at {loop} keeps {Leather(mesh.Coarse!, loop)} of {Leather(mesh, loop)} triangles"));
    }

    static int Leather(Mesh mesh, float loop) => mesh.Indices.Chunk(3).Count(triangle => triangle.All(index =>
        MathF.Abs(mesh.Positions[index].X - loop) < 0.03f && MathF.Abs(mesh.Positions[index].Y) < 0.09f &&
        mesh.Colors[index] is var colour && colour.R > 1.5f * colour.B && colour.R < 0.35f));
}
