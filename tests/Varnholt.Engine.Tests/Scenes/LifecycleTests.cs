/*
 * Pins down the order and timing of component callbacks, timed calls, routines, scene swaps and
 * fixed steps. Probe writes its callbacks into the shared Calls list, the host runs frames, and
 * Expect compares the list and empties it, so a later Expect sees only what happened since. Script
 * runs delegates given by a test instead. Calls is static so that the probes can reach it, and the
 * constructor clears it for each test.
 */
namespace Varnholt.Engine.Tests.Scenes;

public class LifecycleTests : EngineTest
{
    static readonly List<string> Calls = [];

    public LifecycleTests() => Calls.Clear();

    [Fact]
    public void CreationRunsAtOnceParentFirstAndStartComesBeforeTheFirstFrame()
    {
        var template = Probed("a").With(Probed("b"), Probed("hidden").Inactive());
        // Building a template outside the stage must not run any callbacks; they begin with
        // Instantiate.
        Assert.Empty(Calls);

        Stage.Instantiate(template);
        Expect("a created", "a enabled", "b created", "b enabled");
        Host.RunFrames();
        Expect("a started", "b started", "a frame", "b frame");
    }

    [Fact]
    public void ANodeHiddenBeforeItsStartStartsOnlyWhenShownAgain()
    {
        var node = Stage.Place(Probed("a"));
        node.SetActive(false);
        // The node was created and enabled but hidden before its first frame, so its start stays
        // pending. Showing it again enables it without creating it a second time.
        Host.RunFrames(2);
        Expect("a created", "a enabled", "a disabled");

        node.SetActive(true);
        Host.RunFrames();
        Expect("a enabled", "a started", "a frame");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenReadsAsNull()
    {
        var node = Stage.Place(Probed("a").With(Probed("never shown").Inactive()));
        var probe = node.Get<Probe>();
        Calls.Clear();

        node.Destroy();
        // Destroy only marks the node, so it still compares as non-null and gets its start and one
        // last frame before it goes. The child that was never shown gets no callbacks, not even
        // for its destruction.
        Assert.True(probe != null);
        Host.RunFrames(2);
        Expect("a started", "a frame", "a disabled", "a destroyed");
        Assert.True(node == null && probe == null);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void AComponentCanBeDestroyedAloneAndLater()
    {
        var node = Stage.Place(Probed("a"));
        var probe = node.Get<Probe>()!;
        Host.RunFrames();
        Calls.Clear();

        Stage.Destroy(probe, delay: 0.5f);
        // 0.4 s is short of the 0.5 s delay and the next run takes the total to 0.6 s. Only the
        // component goes; its node stays.
        Host.Run(0.4f);
        Assert.True(probe != null);
        Host.Run(0.2f);
        Assert.True(probe == null && node != null);
        Assert.Null(node.Get<Probe>());
        Assert.Equal(["a disabled", "a destroyed"], Calls.Where(call => !call.EndsWith("frame")));
    }

    [Fact]
    public void ACallCanBeCancelledAloneOrWithAllOthers()
    {
        var script = Stage.Create("a").Add<Script>();
        var (ticks, tocks) = (0, 0);
        // Kept in a variable because CancelCall finds the call by its delegate; a second,
        // identical lambda would be a different one.
        Action tick = () => ticks++;
        script.CallEvery(0.1f, 0.1f, tick);
        script.CallEvery(0.1f, 0.1f, () => tocks++);
        Host.Run(0.25f);

        script.CancelCall(tick);
        Host.Run(0.5f);
        // The first run of 0.25 s holds 2 calls of each. The uncancelled one goes on to 0.75 s in
        // all, which makes 7.
        Assert.Equal((2, 7), (ticks, tocks));

        script.CancelCalls();
        Host.Run(0.5f);
        Assert.Equal(7, tocks);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        // Placed before the probe, so that the exception comes first and the probe's frame shows
        // that the loop carried on.
        Stage.Create("bad").Add(new Script { Frame = () => throw new InvalidOperationException() });
        Stage.Place(Probed("a"));
        Host.RunFrames();

        Assert.Contains("a frame", Calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(Logged).Exception);
        Logged.Clear();
    }

    [Fact]
    public void TimedCallsOutliveDeactivationButRoutinesDoNot()
    {
        var script = Stage.Create("a").Add<Script>();
        var (ticks, steps) = (0, 0);
        script.CallEvery(1, 1, () => ticks++);
        script.StartRoutine(Count());
        // StartRoutine runs the body up to its first yield at once, before any frame.
        Assert.Equal(1, steps);

        script.Node.SetActive(false);
        Clock.Scale = 0.5f;
        // At half speed 4.1 s are 2.05 s of game time, enough for 2 ticks although the node is
        // hidden. The routine ended with the deactivation, and showing the node again does not
        // resume it, so steps stays at 1.
        Host.Run(4.1f);
        script.Node.SetActive(true);
        Host.RunFrames(3);
        Assert.Equal((2, 1), (ticks, steps));

        Stage.Destroy(script);
        Host.Run(4);
        Assert.Equal(2, ticks);

        IEnumerable<Wait> Count()
        {
            for (; ; )
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void AHeldSceneSwapsOnReleaseKeepingPersistentNodesAndCreatingAllBeforeStartingAny()
    {
        Stage.Place(Probed("old"));
        var kept = Stage.Create("kept");
        Stage.KeepAcrossScenes(kept);
        var load = SceneLoader.Load(new SceneRecipe(9, "next", () => [Probed("a"), Probed("b")]), held: true);
        Host.RunFrames(3);
        // A held load waits at 0.9 while the old scene goes on running.
        Assert.Equal(0.9f, load.Progress);
        Calls.Clear();

        load.IsHeld = false;
        Host.RunFrames();
        // The old scene still gets its frame before the swap. The new nodes start within the same
        // host frame but have no update of their own yet.
        Expect("old frame", "old disabled", "old destroyed", "a created", "a enabled", "b created", "b enabled", "a started", "b started");
        Assert.True(kept != null);
    }

    /// <summary>
    /// A scene swaps in at the end of a frame, before any update or step of its own, and its components finish setting up in the frame
    /// after and in their steps. A step that comes in that first frame, before its updates, does not count.
    /// </summary>
    [Fact]
    public void ASceneSettlesAtTheEndOfTheFirstFrameWhoseStepFollowsItsFirstWholeFrame()
    {
        Clock.StepLength = 3 * Host.FrameLength;
        // This frame shifts the step rhythm: with a step every third frame, one falls in the frame
        // right after the swap, ahead of its updates. That is the step that must not count, so
        // settling lasts until the next one, three frames later.
        Host.RunFrames();
        SceneLoader.Load(new SceneRecipe(9, "next", () => [new Node("next").With(new Script { Frame = () => Calls.Add("frame"), Step = () => Calls.Add("step") })]));
        for (var frame = 0; frame < 5; frame++)
        {
            Host.RunFrames();
            Calls.Add(SceneLoader.IsSettling ? "settling" : "settled");
        }
        Expect("settling", "step", "frame", "settling", "frame", "settling", "frame", "settling", "step", "frame", "settled");
    }

    [Fact]
    public void WhereTimeStandsStillASceneSettlesATenthOfASecondAfterItsFirstWholeFrame()
    {
        Clock.Scale = 0;
        SceneLoader.Load(new SceneRecipe(9, "next", () => []));
        // The first frame ends with the swap and the second is the scene's first whole frame. With
        // a scale of 0 no step will ever come, so the 0.1 s that follow are measured in real time.
        Host.RunFrames(2);
        Host.Run(0.08f);
        Assert.True(SceneLoader.IsSettling);
        Host.Run(0.02f);
        Assert.False(SceneLoader.IsSettling);
    }

    /// <summary>
    /// One second gives 1 / 0.02 = 50 steps, and 0.1 / 0.003 = 33.3 gives 33 whole ones. A step
    /// length of zero with time standing still must give none, not loop forever.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 50)]
    [InlineData(0.1f, 0.003f, 33)]
    [InlineData(0f, 0f, 0)]
    public void StepsFollowScaledTime(float scale, float stepLength, int expected)
    {
        (Clock.Scale, Clock.StepLength) = (scale, stepLength);
        Host.Run(1);
        Assert.Equal(expected, Clock.Step);
    }

    [Fact]
    public void MotionInStepsIsDrawnEvenlyBetweenThem()
    {
        Clock.StepLength = 0.03f;
        var node = Stage.Create("runner");
        node.Add(new Script { Step = () => node.Position += Vector3.Forward * 6 * Clock.Delta });
        // Lets the node start and take some steps, so that there are positions to draw between.
        Host.RunFrames(5);

        for (var i = 0; i < 20; i++)
        {
            var before = node.DrawnPosition.Z;
            Host.RunFrames();
            // A step of 0.03 s moves the node 0.18 m but lasts 1.8 frames, so some frames have no
            // step. The drawn position must still advance by 6 / 60 = 0.1 m in each.
            Assert.Equal(0.1f, node.DrawnPosition.Z - before, 0.001f);
        }
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        for (var i = 0; i < 2000; i++) Stage.Create("idle").Add<Script>().CallEvery(0.1f, 0.1f, static () => { });
        // The first 30 frames take up one-off allocations such as growing lists. The measured half
        // second still includes several rounds of the timed calls, whose static lambda captures
        // nothing.
        Host.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static Node Probed(string name) => new Node(name).With(new Probe());

    static void Expect(params string[] calls)
    {
        Assert.Equal(calls, Calls);
        Calls.Clear();
    }

    sealed class Script : Component
    {
        public Action? Frame { get; init; }
        public Action? Step { get; init; }

        protected override void EachFrame() => Frame?.Invoke();
        protected override void EachStep() => Step?.Invoke();
    }

    sealed class Probe : Component
    {
        protected override void WhenCreated() => Note("created");
        protected override void WhenEnabled() => Note("enabled");
        protected override void WhenStarted() => Note("started");
        protected override void EachFrame() => Note("frame");
        protected override void WhenDisabled() => Note("disabled");
        protected override void WhenDestroyed() => Note("destroyed");

        /// <summary>
        /// The name is read at the time of the call, so the node must still be reachable while its
        /// component is being destroyed.
        /// </summary>
        void Note(string call) => Calls.Add($"{Node.Name} {call}");
    }
}
