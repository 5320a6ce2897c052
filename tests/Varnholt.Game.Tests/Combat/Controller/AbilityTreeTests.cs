/*
 * Steps small trees of abilities by hand and checks the order in which they start, step and exit,
 * and which actions they leave open. Probe writes its calls into the shared _log, which the tests
 * compare as a whole. The root is stepped directly, so its own start does not appear in the log.
 */
using Varnholt.Game.Combat.Controller.Abilities;
using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Tests.Combat.Controller;

public sealed class AbilityTreeTests
{
    readonly List<string> _log = [];

    [Fact]
    public void ChildrenAreDecidedInBuildOrderAndSteppedInStartOrderBeforeTheirParent()
    {
        var (root, late, early) = (new Probe("root", _log), new Probe("late", _log) { Wanted = false }, new Probe("early", _log));
        root.AddSubAbility(late);
        root.AddSubAbility(early);

        root.OnStepUpdate(0.03f);
        late.Wanted = true;
        // Late starts before early is stepped, yet is stepped after it, because early has been
        // running since the first step.
        root.OnStepUpdate(0.03f);

        Assert.Equal(["start early", "step early", "step root", "start late", "step early", "step late", "step root"], _log);
    }

    [Fact]
    public void StoppingAnAbilityWithdrawsItsActionsAndThoseOfItsChildren()
    {
        var (root, group) = (new Probe("root", _log), new Probe("group", _log));
        root.AddSubAbility(group);
        group.AddSubAbility(new Probe("leaf", _log));
        List<TPCAbstractAction> open = [];
        root.OnActionAddedDelegate = open.Add;
        // Remove gives false for an action that is not open, so withdrawing one twice fails here.
        root.OnActionRemovedDelegate = action => Assert.True(open.Remove(action));

        root.OnStepUpdate(0.03f);
        // Group and leaf each added one action in Start; the root added none.
        Assert.Equal(2, open.Count);

        _log.Clear();
        group.Enabled = false;
        root.OnStepUpdate(0.03f);
        root.OnStepUpdate(0.03f);

        Assert.Empty(open);
        // The disabled group exits again in the second step, while its leaf exits once, ahead of
        // it.
        Assert.Equal(["exit leaf", "exit group", "step root", "exit group", "step root"], _log);
    }

    sealed class Probe(string name, List<string> log) : TPCAbstractAbility(null!)
    {
        public bool Wanted { get; set; } = true;

        protected override int Condition() => Wanted ? 1 : 0;

        protected override void Start()
        {
            log.Add($"start {name}");
            AddTpcAction(new TPCActionOnStartUniversal(() => { }, TPCActionTypes.InputJump));
        }

        protected override void StepUpdate(float deltaTime) => log.Add($"step {name}");

        protected override void Exit() => log.Add($"exit {name}");
    }
}
