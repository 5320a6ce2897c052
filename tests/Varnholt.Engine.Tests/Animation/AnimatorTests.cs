/*
 * Plays small animator graphs frame by frame and checks root motion, transitions, layers and
 * timing against values worked out by hand. A test fills the shared _graph with layers and states,
 * calls Spawn to put an animator on the stage, sets parameters and lets Host.Run pass the time.
 * xUnit makes a new instance of the class for each test case, so no graph carries over to the
 * next.
 */
namespace Varnholt.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    readonly AnimatorGraph _graph = new();

    /// <summary>
    /// The rings run at 1.6 for an input of 0.4 and at 4 for 1. An input of 0.7 lies halfway
    /// between them and gives 2.8; 0.2 lies halfway between idle and the inner ring and gives 0.8.
    /// </summary>
    [Theory]
    [InlineData(0.03f, 0, 1, 0, 4)]
    [InlineData(0.003f, 0, 1, 0, 4)]
    [InlineData(0.02f, 0, 0.7f, 0, 2.8f)]
    [InlineData(0.02f, 0, 0.2f, 0, 0.8f)]
    [InlineData(0.02f, -1, 0, -4, 0)]
    public void Root_motion_has_the_authored_speed_whatever_the_step(float step, float strafe, float forward, float right, float ahead)
    {
        // Makes four looping strides a quarter turn apart. Each travels speed times seconds per
        // cycle, so the outer ring covers 2.4 in 0.6 seconds.
        Motion[] Ring(float speed, float seconds) => [.. Enumerable.Range(0, 4).Select(i =>
            new AnimationClip("Stride", seconds) { Loops = true }.Travel([Vector3.Zero, Quaternion.Euler(0, i * 90, 0) * Vector3.Forward * speed * seconds]))];
        var idle = new AnimationClip("Idle", 3) { Loops = true, RunsFree = true };
        _graph.AddLayer("Base").Add("Move", new DirectionalBlend("Strafe", "Forward", idle, (0.4f, Ring(1.6f, 1)), (1, Ring(4, 0.6f))));
        Clock.StepLength = step;
        var animator = Spawn();
        animator.Node.Forward = Vector3.Right;
        animator.Node.Add<Walker>();
        animator.SetFloat("Strafe", strafe);
        animator.SetFloat("Forward", forward);
        Host.Run(3);

        // The node faces the X axis, so movement ahead shows in X and movement to its right in
        // negative Z, over three seconds.
        Assert.True(Vector3.Distance(animator.Node.Position, new Vector3(ahead, 0, -right) * 3) < 0.02f, $"It got to {animator.Node.Position}.");
    }

    [Fact]
    public void An_any_state_transition_replays_its_state_and_every_layer_sees_the_request_before_it_is_cleared()
    {
        var (body, arms) = (_graph.AddLayer("Body"), _graph.AddLayer("Arms"));
        var idle = body.Add("Idle");
        // Entering Swing sets Request back to 0, yet the Arms layer must still see the 6 in that
        // frame, or Guard would never give way to Empty.
        body.FromAny(body.Add("Swing", new AnimationClip("Swing", 1), new ClearRequest()).PacedBy("Pace").After(1, idle, 0), 0.1f, Condition.Is("Request", 6));
        arms.Add("Guard").To(arms.Add("Empty"), 0, Condition.Is("Request", 6));
        _graph.Defaults["Pace"] = 2;
        var animator = Spawn();

        for (var swing = 0; swing < 2; swing++)
        {
            animator.SetInt("Request", 6);
            Host.Run(0.3f);
            Assert.Equal(("Swing", "Empty"), (animator.CurrentState().Name, animator.CurrentState(1).Name));
            // At pace 2, 0.3 seconds cover 0.6 of the one-second clip. The second round gives 0.6
            // again only if the state starts over.
            Assert.Equal(0.6f, animator.CurrentState().NormalizedTime, 0.05f);
        }
        Host.Run(0.3f);
        Assert.Equal("Idle", animator.CurrentState().Name);
    }

    [Fact]
    public void Layers_fade_in_over_their_masked_nodes_only_and_a_trigger_is_spent()
    {
        static AnimationClip Still(float x) => new AnimationClip("Still", 1).Move("Arm", Vector3.Right * x).Move("Leg", Vector3.Right * x).Curve("Effort", x);
        _graph.AddLayer("Body").Add("Stand", Still(1));
        var arms = _graph.AddLayer("Arms");
        arms.Mask = new HashSet<string> { "Arm" };
        arms.Add("Empty");
        arms.FromAny(arms.Add("Raise", Still(3)), 0.4f, Condition.Triggered("Raise"));
        var animator = Spawn();
        var (arm, leg) = (animator.Node.AddChild("Arm"), animator.Node.AddChild("Leg"));

        animator.SetTrigger("Raise");
        Host.Run(0.2f);
        // Halfway through the 0.4 second fade, the arm is halfway between the body's 1 and the
        // raised 3.
        Assert.Equal(2, arm.LocalPosition.X, 0.01f);
        Host.Run(1.3f);
        // The leg is outside the mask and keeps the body's 1, and so does the Effort curve.
        Assert.Equal((3, 1, 1), (arm.LocalPosition.X, leg.LocalPosition.X, animator.GetFloat("Effort")));
        // A trigger that stayed set would start Raise over, and the time could not reach 1.5.
        Assert.Equal(1.5f, animator.CurrentState(1).NormalizedTime, 0.03f);

        animator.SetLayerWeight(1, 0.25f);
        Host.Run(0.1f);
        // A quarter of the way from 1 to 3.
        Assert.Equal(1.5f, arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_transition_in_step_plays_on_from_the_point_of_the_cycle_and_thresholds_are_strict()
    {
        var layer = _graph.AddLayer("Body");
        var stride = new AnimationClip("Stride", 1) { Loops = true };
        var (walk, turn) = (layer.Add("Walk", stride), layer.Add("Turn", stride));
        walk.InStep(0, turn, 0.1f, Condition.Above("Turn", 0.5f));
        turn.After(0, walk, 0.1f, Condition.Below("Turn", 0.5f));
        var animator = Spawn();
        // Exactly on the threshold neither Above nor Below holds, so Walk goes on.
        animator.SetFloat("Turn", 0.5f);
        Host.Run(2.3f);
        Assert.Equal("Walk", animator.CurrentState().Name);

        animator.SetFloat("Turn", 0.6f);
        Host.Run(0.1f);
        Assert.Equal("Turn", animator.CurrentState().Name);
        // Walk was 0.3 into its third cycle, and Turn carries on from there for 0.1 seconds.
        Assert.Equal(0.4f, animator.CurrentState().NormalizedTime, 0.04f);

        animator.SetFloat("Turn", 0.4f);
        Host.Run(0.1f);
        Assert.Equal("Walk", animator.CurrentState().Name);
        // After, unlike InStep, enters the state at its beginning, so the time is small again.
        Assert.Equal(0.06f, animator.CurrentState().NormalizedTime, 0.04f);
    }

    Animator Spawn() => Stage.Instantiate(new Node().Add(new Animator { Graph = _graph }));


    sealed class Walker : Component, IRootMotionListener
    {
        /// <summary>
        /// Adds up the movement of each frame, which gives the position that the root motion test
        /// measures.
        /// </summary>
        public void WhenAnimatorMoved() => Node.Position += Require<Animator>().DeltaPosition;
    }

    sealed class ClearRequest : StateBehaviour
    {
        public override void WhenEntered(Animator animator, in StateInfo state, int layer) => animator.SetInt("Request", 0);
    }
}
