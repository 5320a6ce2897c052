using Varnholt.Content.Characters;
using Varnholt.Content.Equipment;
using Varnholt.Engine.Modelling;

namespace Varnholt.Content.Tests.Animations;

public sealed class RagdollTests : HumanTest
{
    [Fact]
    public void Living_limbs_follow_the_bones_for_rays_to_find()
    {
        Animator.SetFloat("Forward", 1);
        Host.Run(1);
        Assert.True(PhysicsWorld.Raycast(Bone(HumanBone.Head).Position + new Vector3(3, 0.1f, 0), Vector3.Left, out var hit));
        Assert.Equal("mixamorig:Head", hit.Node.Name);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, -32)]
    [InlineData(0, 32)]
    [InlineData(23, -23)]
    public void A_kicked_body_stays_jointed_comes_to_rest_and_gets_up_where_it_lay(float x, float z)
    {
        Stage.Create("Wall").Add(new BoxCollider { Center = new(2.5f, 2, 0), Size = new(0.3f, 4, 40) });
        Animator.SetInt("HoldAnimation", 1);
        Host.Run(0.5f);
        Ragdoll.IsLimp = true;
        Ragdoll.Muscles[0].Body.AddForce(new(x, 0, z), ForceMode.VelocityChange);
        for (var frame = 0; frame < 360; frame++)
        {
            Host.RunFrames();
            Assert.All(Ragdoll.Muscles, muscle => AssertNear(muscle.Bone.Position, muscle.Node.Position, 0.2f));
            Assert.All([HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg], thigh => Assert.InRange(Bend(thigh, Bone(thigh).Right), -20, 145));
            Assert.All([HumanBone.LeftUpperArm, HumanBone.RightUpperArm], arm =>
                Assert.InRange(Bend(arm, Bone(arm).Rotation * Vector3.Cross(Bone(arm + 1).LocalPosition, Vector3.Forward)), -20, 155));
        }

        var lay = Bone(HumanBone.Hips).Position;
        Assert.All(Ragdoll.Muscles, muscle => Assert.True(
            muscle.Body.Velocity.Length() < 0.1f && muscle.Node.Position is { Y: > 0 and < 0.8f, X: < 2.4f },
            $"{muscle.Node.Name} is at {muscle.Node.Position}, going {muscle.Body.Velocity}."));
        Ragdoll.IsLimp = false;
        for (var frame = 0; frame < 90; frame++)
        {
            var head = Bone(HumanBone.Head).Position;
            Host.RunFrames();
            AssertNear(head, Bone(HumanBone.Head).Position, 0.25f);
        }
        AssertNear(lay with { Y = 0.9f }, Bone(HumanBone.Hips).Position, 0.1f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, -32)]
    [InlineData(20, 16)]
    public void What_a_limp_body_holds_comes_to_rest_on_the_floor_and_not_in_it(float x, float z)
    {
        MeshRenderer[] held =
        [
            Hold(HumanRig.ShieldSocket, Shapes.Box(0.7f, 0.7f, 0.05f)),
            Hold(HumanRig.RightGrip, Shapes.Box(0.05f, 0.02f, 0.8f).Move(0, 0, 0.45f)),
            Hold(HumanRig.QuiverSocket, Shapes.Box(0.11f, 0.6f, 0.11f).Move(0, 0.3f, 0), at: Vector3.Down * 0.48f),
        ];
        var places = Array.ConvertAll(held, item => item.Node.LocalPosition);
        Animator.SetInt("HoldAnimation", 1);
        Host.Run(0.5f);
        Ragdoll.IsLimp = true;
        Ragdoll.Muscles[0].Body.AddForce(new(x, 0, z), ForceMode.VelocityChange);
        // A fist that rises as the body rolls holds no blade upright, nor does the blade come to stand on its end by it.
        var upright = 0f;
        for (var frame = 0; frame < 360; frame++, Host.RunFrames())
        {
            if (MathF.Abs((held[1].Node.Rotation * Vector3.UnitZ).Y) > 0.8f)
                upright += Clock.Delta;
        }
        Assert.InRange(upright, 0, 0.05f);

        Assert.All(held, item => Assert.InRange(item.Mesh!.Positions.Min(point => item.Node.TransformPoint(point).Y), -0.03f, 1));
        // A dead hand holds no blade up: it lies flat, wherever the fist came to rest.
        Assert.InRange(held[1].Mesh!.Positions.Max(point => held[1].Node.TransformPoint(point).Y), 0, 0.06f);
        Ragdoll.IsLimp = false;
        Host.Run(0.5f);
        Assert.DoesNotContain(Stage.FindAll<Collider>(), collider => collider.Node.Layer == Layers.Items);
        Assert.All(held.Zip(places), item => AssertNear(item.First.Node.Parent!.TransformPoint(item.Second), item.First.Node.Position, 0.01f));
    }

    /// <summary>
    /// A shield strapped to a limp arm comes to rest lying on its face or its back, and not standing on its rim with the arm propped up
    /// by it, as a shield that weighed no more than the hand did.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, -32)]
    [InlineData(0, 32)]
    [InlineData(-32, 0)]
    [InlineData(32, 0)]
    public void A_shield_on_a_limp_arm_comes_to_rest_lying_down(float x, float z)
    {
        var shield = Body.FindDeep(HumanRig.ShieldSocket)!.AddChild(ItemModels.Named("BronzeHoplon").Build());
        Body.FindDeep(HumanRig.RightGrip)!.AddChild(ItemModels.Named("SecutorSword").Build());
        Animator.SetInt("HoldAnimation", 1);
        Host.Run(0.3f);
        Ragdoll.IsLimp = true;
        Ragdoll.Muscles[0].Body.AddForce(new(x, 0, z), ForceMode.VelocityChange);
        Host.Run(4);

        var face = shield.Rotation * Vector3.UnitZ;
        Assert.True(MathF.Abs(face.Y) > 0.6f, $"The shield stands at {MathF.Acos(MathF.Abs(face.Y)) * Scalar.ToDegrees:F0} degrees.");
    }

    /// <param name="at">Where the item's model stands in the socket: a quiver hangs by its rim, and its model stands on its foot.</param>
    MeshRenderer Hold(string socket, Shape shape, Vector3 at = default) =>
        Body.FindDeep(socket)!.AddChild(new Node("Item") { LocalPosition = at }).Add(new MeshRenderer { Mesh = shape.ToMesh() });

    float Bend(HumanBone upper, Vector3 hinge) =>
        Vector3.SignedAngle(Bone(upper + 1).Position - Bone(upper).Position, Bone(upper + 2).Position - Bone(upper + 1).Position, hinge);
}
