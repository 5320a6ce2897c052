/*
 * Runs an animator with one state behaviour at a time and reads back the parameters, layer weights
 * or root motion it produces. Playing builds the usual graph of one layer and one state, which is
 * entered as soon as the host runs; the layer test builds its own graph with two. The tests then
 * move time on with Host.Run in stretches chosen to fall before and after the moment a behaviour
 * acts.
 */
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.StateBehaviours;

namespace Varnholt.Game.Tests.Combat.Controller;

public sealed class StateBehaviourTests : EngineTest
{
    [Theory]
    [InlineData(0, 0.7f)]
    [InlineData(1, 0.4f)]
    public void Smoothed_twins_start_at_the_live_values_and_follow_faster_when_armed(float style, float left)
    {
        var animator = Playing(new LerpParamsOnEnter());
        animator.SetFloat("WalkingStyle", style);
        animator.SetFloat("Forward", 1);
        Host.Run(0.1f);
        Assert.Equal(1, animator.GetFloat("InternalForward"));

        animator.SetFloat("Forward", 0);
        Host.Run(0.3f);
        // In 0.3 seconds the twin falls from 1 to 0.7 with style 0 and to 0.4 with style 1, so
        // twice as far when armed.
        Assert.Equal(left, animator.GetFloat("InternalForward"), 0.01f);
    }

    /// <summary>
    /// Without a delay both channels hold 5 after 0.4 seconds. With a delay of 0.5 nothing is set
    /// by then, and at 0.6 only AnimationNum has become 5.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5)]
    [InlineData(0.5f, 0, 0)]
    public void A_number_is_set_once_a_visit_and_on_both_channels_only_on_entry(float delay, int early, int second)
    {
        var animator = Playing(new SetAnimationNum { animType = AnimationType.landingIdleHard, time = delay });
        Host.Run(0.4f);
        Assert.Equal(early, animator.GetInt("AnimationNum"));
        Host.Run(0.2f);
        Assert.Equal((5, second), (animator.GetInt("AnimationNum"), animator.GetInt("AnimationNum1")));

        // A value written from outside must survive, which shows that the behaviour does not set
        // its number again during the same visit.
        animator.SetInt("AnimationNum", 6);
        Host.Run(1);
        Assert.Equal(6, animator.GetInt("AnimationNum"));
    }

    [Fact]
    public void A_turning_state_turns_the_root_motion_in_its_middle_and_leaves_the_node_to_whoever_applies_it()
    {
        // At 180 degrees a second a frame of 0.02 seconds turns 3.6 degrees, so the tolerance of 4
        // below allows for one frame more or less.
        Clock.StepLength = Host.FrameLength = 0.02f;
        var animator = Playing(new TurnAnimationState());
        var yaw = animator.Node.Add(new YawSum());
        animator.SetFloat("Turn", 0.5f);
        Host.Run(1.2f);

        // A state without a clip lasts a second, and turns from 0.2 to 0.8 of it at 180 degrees a second.
        Assert.Equal(108, yaw.Degrees, 4f);
        // The listener on the node receives the motion and only sums it, so the node itself must
        // not turn.
        Assert.Equal(Quaternion.Identity, animator.Node.Rotation);
    }

    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(0, 0.8f)]
    public void A_layer_thins_with_the_smoothed_speed(float forward, float settled)
    {
        var graph = new AnimatorGraph();
        graph.AddLayer("Body").Add("State");
        graph.AddLayer("Arms").Add("State", null, new SetLayerWeightByForward());
        var animator = Stage.Create("Fighter").Add(new Animator { Graph = graph });
        animator.SetFloat("InternalForward", forward);
        Host.Run(0.1f);
        // The weight moves gradually: after 0.1 seconds it is still near 0.9 for either speed, and
        // it reaches its settled value later. Layer 1 is Arms, as layers count from 0.
        Assert.InRange(animator.GetLayerWeight(1), 0.85f, 0.95f);

        Host.Run(1.5f);
        Assert.Equal(settled, animator.GetLayerWeight(1), 0.001f);

        // It tells its weight every frame, which only a diagnostic line may do.
        Assert.Contains(Logged, entry => entry.Message.StartsWith("LayerWeight = "));
        Assert.All(Logged, entry => Assert.Equal(LogLevel.Debug, entry.Level));
    }

    [Fact]
    public void Settling_copies_the_axes_once_some_time_into_the_state()
    {
        var animator = Playing(new SetInternalParameters());
        (string Axis, float Value)[] axes = [("Forward", 1), ("Turn", -0.5f), ("Strafe", 0.25f), ("Vertical", 1)];
        foreach (var (axis, value) in axes) animator.SetFloat(axis, value);
        Host.Run(0.25f);
        // The copy happens between 0.25 and 0.35 seconds into the state, so the twins are still 0
        // here.
        Assert.All(axes, axis => Assert.Equal(0, animator.GetFloat("Internal" + axis.Axis)));

        Host.Run(0.1f);
        Assert.All(axes, axis => Assert.Equal(axis.Value, animator.GetFloat("Internal" + axis.Axis)));
        animator.SetFloat("Forward", 0);
        Host.Run(1);
        // Forward is now 0 but its twin keeps 1, since the copy is not repeated.
        Assert.Equal(1, animator.GetFloat("InternalForward"));
    }

    static Animator Playing(StateBehaviour behaviour)
    {
        var graph = new AnimatorGraph();
        graph.AddLayer("Body").Add("State", null, behaviour);
        return Stage.Create("Fighter").Add(new Animator { Graph = graph });
    }

    sealed class YawSum : Component, IRootMotionListener
    {
        public float Degrees { get; private set; }

        /// <summary>
        /// Euler angles come back as 0 to 360, so a small turn backwards reads as nearly a full
        /// circle: 350 is counted as -10.
        /// </summary>
        public void WhenAnimatorMoved() => Degrees += Require<Animator>().DeltaRotation.EulerAngles.Y is var y && y > 180 ? y - 360 : y;
    }
}
