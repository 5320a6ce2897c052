/*
 * Checks the solvers that bend the animated pose towards a target. Each test sets targets and
 * weights on the body's components, runs frames so that they take effect, and then measures the
 * bones in world space.
 */
using Varnholt.Content.Characters;
using Varnholt.Game.Combat.Controller.Rigging;

namespace Varnholt.Content.Tests.Animations;

public sealed class IkTests : HumanTest
{
    [Fact]
    public void A_palm_reaches_its_target_and_takes_its_rotation()
    {
        var target = Stage.Place(new Node { LocalPosition = new(0.3f, 1.6f, 0.35f), LocalRotation = Quaternion.Euler(-60, 20, 0) });
        var hand = Body.Require<BodyIk>().RightHand;
        (hand.Target, hand.PositionWeight, hand.RotationWeight) = (target, 1, 1);
        Host.Run(0.2f);

        var palm = Body.FindDeep(HumanRig.RightGrip)!;
        AssertNear(target.Position, palm.Position, 0.005f);
        Assert.True(Quaternion.Angle(target.Rotation, palm.Rotation) < 1);
    }

    [Theory]
    [InlineData(0, 1.2f, 15)]
    [InlineData(-6, 4, 9)]
    [InlineData(1.5f, 1.2f, 2)]
    public void The_bow_points_at_the_target_within_a_degree(float x, float y, float z)
    {
        // The socket that is measured is also the solver's pointer, and the angle is taken from
        // where the bow ends up, as aiming moves it too.
        var (aim, bow) = (Body.Require<AimIk>(), Body.FindDeep(HumanRig.BowSocket)!);
        (aim.Pointer, aim.TargetPosition, aim.Weight) = (bow, new(x, y, z), 1);
        Request(15);
        Host.Run(1);
        Assert.InRange(Vector3.Angle(bow.Forward, aim.TargetPosition - bow.Position), 0, 1);
    }

    /// <summary>
    /// Only the first row can arrive: the second gives the solver no weight, and the third puts the
    /// grip 5 m away. The connection must still come, once, in all three.
    /// </summary>
    [Theory]
    [InlineData(1, 0.55f, true)]
    [InlineData(0, 0.55f, false)]
    [InlineData(1, 5, false)]
    public void A_pick_up_connects_once_whether_or_not_the_hand_gets_there(float weight, float distance, bool arrives)
    {
        var grip = Stage.Place(new Node { LocalPosition = new(0.1f, 0.05f, distance) }.With(new HandTarget())).Add(new HandInteraction { Stoops = true });
        var palm = Body.FindDeep(HumanRig.RightGrip)!;
        var (connections, nearest) = (0, float.MaxValue);
        grip.Connected.Add(() => connections++);
        Body.Require<BodyIk>().Weight = weight;
        Body.Require<HandInteractions>().Start(Hand.Right, grip);
        for (var frame = 0; frame < 90; frame++)
        {
            Host.RunFrames();
            // The closest approach is kept over all the frames, because the hand has left the grip
            // again by the end.
            nearest = Math.Min(nearest, Vector3.Distance(palm.Position, grip.Node.Position));
        }

        Assert.Equal(1, connections);
        Assert.True(nearest < 0.08f == arrives, $"The palm came within {nearest} m.");
        // The body may stoop for the grip but must be upright again at the end.
        Assert.True(Bone(HumanBone.Head).Position.Y > 1.5f);
    }

    [Theory]
    [InlineData(LimbChain.LeftArm, HumanBone.LeftUpperArm)]
    [InlineData(LimbChain.RightArm, HumanBone.RightUpperArm)]
    [InlineData(LimbChain.LeftLeg, HumanBone.LeftUpperLeg)]
    [InlineData(LimbChain.RightLeg, HumanBone.RightUpperLeg)]
    public void A_limb_roll_fix_takes_the_three_bones_of_its_chain(LimbChain chain, HumanBone first)
    {
        // For the left arm the list holds two entries of the same chain, and the lookup must
        // return the first, with weight 0. Other chains find the second entry, whose unset weight
        // is 1.
        var roll = Body.Add(new FixLimbRoll { limbs = [new() { chain = LimbChain.LeftArm, fixWeight = 0 }, new() { chain = chain }] });
        Host.RunFrames();

        var limb = roll.GetLimb(chain)!;
        Assert.Equal(chain == LimbChain.LeftArm ? 0 : 1, limb.fixWeight);
        // Adding 1 and 2 relies on the enum listing each limb's bones in order from the body
        // outwards.
        Assert.Equal([Bone(first), Bone(first + 1), Bone(first + 2)], [limb.firstBone!, limb.secondBone!, limb.thirdBone!]);
    }
}
