using Varnholt.Content.Characters;
using Varnholt.Content.Equipment;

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

    [Fact]
    public void LimbsMoveOnlyTheirOwnSide() => Parallel.ForEach(ArmourSets.All.Select(set => set.ArmourMesh).Append(Body), mesh =>
        Assert.DoesNotContain(mesh.Positions.Zip(mesh.Skin), vertex => MathF.Abs(vertex.First.X) > 0.1f
            && HumanRig.Rig.Bones[vertex.Second.Bone0].Position.X * vertex.First.X < 0));

    [Fact]
    public void WeaponsAreAsLongAsTheCatalogueSays()
    {
        var weapons = EntityProfilesDb.GetProfiles<WeaponProfileBase>()
            .Select(profile => (profile.Weapon.Length,
                Model: ItemModels.All.Single(item => profile.Name.EndsWith("@" + item.Name, StringComparison.OrdinalIgnoreCase))));

        Assert.All(weapons.Where(weapon => weapon.Model.IsMelee),
            weapon => Assert.Equal(weapon.Length, weapon.Model.Build().Find(ItemPoints.Tip)!.LocalPosition.Z, 0.07f));
    }

    static void AssertSound(Mesh mesh) => Assert.All([mesh, mesh.Coarse!], level =>
    {
        Assert.True(level.Positions.Concat(level.Normals).All(vector => vector.Length() < 3), $"{mesh.Name} has a stray vertex");
        Assert.True(level.Skin.All(skin => MathF.Abs(Vector4.Sum(skin.Weights) - 1) < 1e-3f), $"{mesh.Name} has an unweighted vertex");
    });
}
