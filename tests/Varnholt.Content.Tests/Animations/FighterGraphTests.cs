/*
 * Drives a human's animation graph through its parameters alone and checks what comes out:
 * distance covered, layer weights, state names, bone heights and allocated bytes. Tests set
 * parameters, let the host run until blends settle, then measure. The body moves only by the root
 * motion that the base class adds to it, so its position is the sum of what the graph's clips
 * travel.
 */
using Varnholt.Content.Characters;

namespace Varnholt.Content.Tests.Animations;

public sealed class FighterGraphTests : HumanTest
{
    /// <summary>
    /// The last two columns are metres per second; three seconds are measured, so a full run must
    /// cover 12 m, give or take 5 cm.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 4)]
    [InlineData(0, 0.4f, 0, 1.6f)]
    [InlineData(0, -1, 0, -2.8f)]
    [InlineData(1, 0, 3.2f, 0)]
    public void Walking_has_its_speed_and_planted_feet_stay_put(float strafe, float forward, float right, float ahead)
    {
        Animator.SetFloat("Strafe", strafe);
        Animator.SetFloat("Forward", forward);
        Host.FrameLength = Clock.StepLength = 0.01f;
        // The start is taken after a second, so setting off costs the measured distance nothing.
        Host.Run(1);
        var (start, toes) = (Body.Position, Bone(HumanBone.LeftToes));
        var (planted, slid, footfalls) = (0, 0f, 0);
        for (var frame = 0; frame < 300; frame++)
        {
            var (before, curve) = (toes.Position, Animator.GetFloat("FootstepL"));
            Host.RunFrames();
            // A footfall is the frame on which the curve drops from above zero to zero or below.
            footfalls += curve > 0 && Animator.GetFloat("FootstepL") <= 0 ? 1 : 0;
            // Both ends of the frame must be under 3 cm, which leaves out feet that are lifting or
            // landing.
            if (Math.Max(before.Y, toes.Position.Y) < 0.03f)
                (planted, slid) = (planted + 1, slid + (toes.Position - before).Flat.Length());
        }

        AssertNear(new Vector3(right, 0, ahead) * 3, Body.Position - start, 0.05f);
        // Checking the count first keeps the division from zero. At 4 m/s the body covers 40 mm a
        // frame, of which a planted foot may slide 3.
        Assert.True(planted > 30 && slid / planted < 0.003f, $"It slid {slid} m in {planted} frames.");
        Assert.InRange(footfalls, 3, 5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_fighter_sets_off_and_stops_at_once_while_the_smoothed_axes_glide(float style)
    {
        Animator.SetFloat("WalkingStyle", style);
        Host.FrameLength = Clock.StepLength = 0.01f;
        Host.Run(0.5f);
        var start = Body.Position;
        Animator.SetFloat("Forward", 1);
        Host.Run(1);
        var off = (Body.Position - start).Z;
        // Read before the axis returns to zero, while it still shows the glide upwards.
        var gliding = Animator.GetFloat("InternalForward");

        Animator.SetFloat("Forward", 0);
        var stop = Body.Position;
        Host.Run(0.5f);

        // The run's 4 m/s comes within a fifth of a second, and goes as quickly; the smoothed twin, which thins the guard, is still on its way.
        Assert.InRange(off, 3.3f, 4.1f);
        Assert.InRange((Body.Position - stop).Z, 0f, 0.6f);
        Assert.InRange(gliding, 0.9f, 1f);
    }

    [Theory]
    [InlineData(0, 0.8f)]
    [InlineData(1, 0.3f)]
    public void The_guard_gives_way_to_the_arms_swing_at_a_run(float forward, float weight)
    {
        Animator.SetInt("HoldAnimation", 1);
        Animator.SetFloat("WalkingStyle", 1);
        Animator.SetFloat("Forward", forward);
        Request(8, "AnimationNum1");
        Host.Run(0.2f);
        // Both rows must pass 0.8 here, though the running one settles at 0.3, because the
        // smoothed axis is still rising.
        Assert.True(Animator.GetLayerWeight(2) >= 0.8f, "The first guard comes up as fast as any other.");
        Host.Run(2);
        Assert.Equal("blockBySword", Animator.CurrentState(2).Name);
        Assert.Equal(weight, Animator.GetLayerWeight(2), 0.01f);

        // Another number on the same channel must keep the thinned weight, not bring the guard up
        // afresh.
        Request(11, "AnimationNum1");
        Host.Run(0.3f);
        Assert.Equal(weight, Animator.GetLayerWeight(2), 0.01f);
    }

    [Fact]
    public void Every_blow_of_every_weapon_passes_through_the_opponent_halfway()
    {
        Animator.SetFloat("AttackSpeedMultiplier", 1.25f);
        Host.FrameLength = Clock.StepLength = 0.01f;
        foreach (var (hold, number) in Enumerable.Range(1, 4).SelectMany(hold => new[] { (hold, 6), (hold, 7), (hold, 9) }))
        {
            Animator.SetInt("HoldAnimation", hold);
            Host.Run(1);
            Request(number);
            Host.Run(0.4f);
            var grip = Body.FindDeep(HumanRig.RightGrip)!;
            var chest = Body.Position + new Vector3(0, 1.3f, 1.3f);
            // Finds the point of the blade nearest the chest, held between grip and tip. A chest
            // 0.9 m along gives 0.6 for holds 1 and 2, but 0.9 for 3 and 4.
            var alongBlade = Math.Clamp(grip.InverseTransformPoint(chest).Z, 0, hold > 2 ? 1.2f : 0.6f);
            AssertNear(chest, grip.TransformPoint(Vector3.Forward * alongBlade), 0.2f);
        }
    }

    [Theory]
    [InlineData(30, 2, 0, 0)]
    [InlineData(32, 0, 0, -2)]
    [InlineData(21, 0, 1, 0.7f)]
    [InlineData(14, 0, 0, 0)]
    [InlineData(70, 0, 0, 0)]
    public void One_shots_travel_their_distance_and_return_to_locomotion(int number, float x, float y, float z)
    {
        Request(number);
        Host.Run(0.1f);
        // Without this, a number the graph ignored would pass the rows that travel nowhere.
        Assert.NotEqual("Move", Animator.CurrentState().Name);
        Host.Run(3);
        Assert.Equal("Move", Animator.CurrentState().Name);
        AssertNear(new(x, y, z), Body.Position, 0.1f);
    }

    [Fact]
    public void Guard_and_charge_hold_the_arms_until_something_else_is_asked()
    {
        var hand = Bone(HumanBone.RightHand);
        Animator.SetInt("HoldAnimation", 1);
        (int Number, string Channel, bool IsRaised)[] script =
        [
            (8, "AnimationNum1", true), (10, "AnimationNum1", false), (8, "AnimationNum1", true), (6, "AnimationNum", false),
            (12, "AnimationNum", true), (13, "AnimationNum", false), (12, "AnimationNum", true), (50, "AnimationNum", false),
        ];
        // The steps share one body, so each lowering number must end the hold before it; 8 and 12
        // are each ended in two ways.
        foreach (var (number, channel, isRaised) in script)
        {
            Request(number, channel);
            Host.Run(2);
            Assert.True(hand.Position.Y > 1.3f == isRaised, $"After {number} the hand is at {hand.Position}.");
        }
    }

    [Fact]
    public void Fighting_allocates_nothing()
    {
        // The first round pays for one-time work such as compilation, so only repeated costs are
        // measured.
        Fight();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fight()
        {
            foreach (var number in (ReadOnlySpan<int>)[6, 12, 9, 30, 50, 18, 15, 17])
            {
                Animator.SetFloat("Forward", number / 50f);
                // Set directly, since Request joins two strings and would itself allocate.
                Animator.SetInt("AnimationNum", number);
                Host.Run(0.7f);
            }
        }
    }
}
