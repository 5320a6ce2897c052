/*
 * Checks the geometry of the fighter's body, armour and weapon models: triangle budgets, cover
 * over hidden skin, detail kept at a distance, skinning and weapon length. The tests share one
 * body mesh, and three run their cases in parallel, so those cases must only read the meshes. A
 * mesh's Coarse link leads to its next, coarser level, and the body and armour are judged on both.
 */
using Varnholt.Content.Characters;
using Varnholt.Content.Equipment;
using Varnholt.Engine.Modelling;

namespace Varnholt.Content.Tests.Characters;

public class FighterModelTests
{
    static readonly Mesh Body = FighterModels.Body("BodyFighter").Find("body")!.Require<MeshRenderer>().Mesh!;

    [Fact]
    public void EveryArmourIsSoundAndWithinTheBudget() => Parallel.ForEach(ArmourSets.All, set =>
    {
        Mesh[] worn = [Body, set.ArmourMesh, set.HelmetMesh, ItemModels.Named("LionSword").Mesh, ItemModels.Named("LionHeroicShield").Mesh];

        Assert.All(worn, AssertSound);
        Assert.InRange(worn.Sum(mesh => mesh.TriangleCount), 10_000, 30_000);
        Assert.InRange(worn.Sum(mesh => mesh.Coarse!.TriangleCount), 3_000, 6_000);
    });

    /// <summary>
    /// Skin that an armour hides is cut away, so that it cannot show through where a distant mesh sinks; where neither the armour nor the
    /// skin that is left stands over it, the cut is a hole. Deep in a crease the skin faces other skin, which hides it from most sides.
    /// </summary>
    [Fact]
    public void ArmourCoversTheSkinThatItHides() => Parallel.ForEach(ArmourSets.All, set => Assert.All(
        [(Body, set.ArmourMesh), (Body.Coarse!, set.ArmourMesh.Coarse!)], level =>
    {
        var (skin, armour) = level;
        // The normals here serve as ray directions. The alpha limit leaves out the creases, where
        // other skin does the hiding.
        var hidden = Enumerable.Range(0, skin.Positions.Length)
            .Where(vertex => set.Hides(skin.Positions[vertex]) && skin.Colors[vertex].A > 0.6f).ToList();
        var cover = new[] { armour, skin.Cut(set.Hides) };

        Assert.All(hidden, vertex => Assert.True(cover.Any(mesh => Hits(mesh, skin.Positions[vertex], skin.Normals[vertex], 0.1f)),
            $"{set.Name} leaves a hole at {skin.Positions[vertex]} in {armour.TriangleCount} triangles"));
    }));

    /// <summary>
    /// The emperor's silver chest wings, among the gold of his cuirass, keep at least half their share of the triangles at each distance,
    /// rather than be ground to shards first.
    /// </summary>
    [Fact]
    public void FansOfFeathersKeepTheirShareInTheDistantMeshes()
    {
        var armour = ArmourSets.Named("EmperorChampion").ArmourMesh;
        var wings = Bounds.Around(new(0, 1.36f, 0.15f), new(0.28f, 0.12f, 0.08f));
        // Silver passes and gold fails: (0.9, 0.9, 0.9) has blue above 0.72, while (1, 0.8, 0.3)
        // falls short of 0.8.
        int Feathers(Mesh mesh) => mesh.Indices.Chunk(3).Count(triangle =>
            wings.Contains(mesh.Positions[triangle[0]]) && triangle.All(index => mesh.Colors[index].B > 0.8f * mesh.Colors[index].R));

        // A level with a quarter of the armour's triangles must keep at least an eighth of its
        // feathers.
        Assert.All([armour.Coarse!, armour.Coarse!.Coarse!], level => Assert.InRange(
            Feathers(level) / (float)Feathers(armour), 0.5f * level.TriangleCount / armour.TriangleCount, 1));
    }

    /// <summary>
    /// The product is negative only when vertex and first bone lie on opposite sides: 0.3 and -0.2
    /// give -0.06. Bones on the midline give zero and pass.
    /// </summary>
    [Fact]
    public void LimbsMoveOnlyTheirOwnSide() => Parallel.ForEach(ArmourSets.All.Select(set => set.ArmourMesh).Append(Body), mesh =>
        Assert.DoesNotContain(mesh.Positions.Zip(mesh.Skin), vertex => MathF.Abs(vertex.First.X) > 0.1f
            && HumanRig.Rig.Bones[vertex.Second.Bone0].Position.X * vertex.First.X < 0));

    [Fact]
    public void WeaponsAreAsLongAsTheCatalogueSays()
    {
        // Single throws unless exactly one model matches, for ranged weapons too. The "@" stops a
        // name from matching the tail of a longer one.
        var weapons = EntityProfilesDb.GetProfiles<WeaponProfileBase>()
            .Select(profile => (profile.Weapon.Length,
                Model: ItemModels.All.Single(item => profile.Name.EndsWith("@" + item.Name, StringComparison.OrdinalIgnoreCase))));

        Assert.All(weapons.Where(weapon => weapon.Model.IsMelee),
            weapon => Assert.Equal(weapon.Length, weapon.Model.Build().Find(ItemPoints.Tip)!.LocalPosition.Z, 0.07f));
    }

    /// <summary>
    /// Solves for the point where the ray meets each triangle, as weights u and v and a distance in
    /// lengths of the direction. Either face counts.
    /// </summary>
    static bool Hits(Mesh mesh, Vector3 origin, Vector3 direction, float reach)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            var (ab, ac) = (b - a, c - a);
            var across = Vector3.Cross(direction, ac);
            var determinant = Vector3.Dot(ab, across);
            // The ray runs parallel to the triangle, or the triangle has no area; dividing would
            // give no usable result.
            if (MathF.Abs(determinant) < 1e-12f)
                continue;
            var offset = origin - a;
            var (u, up) = (Vector3.Dot(offset, across) / determinant, Vector3.Cross(offset, ab));
            var (v, distance) = (Vector3.Dot(direction, up) / determinant, Vector3.Dot(ac, up) / determinant);
            // The slack keeps a ray along a shared edge from slipping between two triangles.
            if (u >= -1e-3f && v >= -1e-3f && u + v <= 1.001f && distance > 0 && distance < reach)
                return true;
        }
        return false;
    }

    static void AssertSound(Mesh mesh) => Assert.All([mesh, mesh.Coarse!], level =>
    {
        // A NaN coordinate fails too, since its length is not below 3.
        Assert.True(level.Positions.Concat(level.Normals).All(vector => vector.Length() < 3), $"{mesh.Name} has a stray vertex");
        Assert.True(level.Skin.All(skin => MathF.Abs(Vector4.Sum(skin.Weights) - 1) < 1e-3f), $"{mesh.Name} has an unweighted vertex");
    });
}
