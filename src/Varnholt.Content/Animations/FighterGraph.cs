using Varnholt.Content.Animations.Clips;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.StateBehaviours;
using static Varnholt.Game.Combat.Controller.AnimationType;
using static Varnholt.Game.Combat.Controller.AnimatorParameters;

namespace Varnholt.Content.Animations;

/// <summary>The graphs that play a human's clips. Their states are named after the animation numbers that they answer.</summary>
public static class FighterGraph
{
    static readonly Lazy<AnimatorGraph> HumanGraph = new(BuildHuman), MenuGraph = new(BuildMenu);

    /// <summary>Three layers: the whole body; the upper body, for what a fighter does while walking; and the guard.</summary>
    public static AnimatorGraph Human => HumanGraph.Value;

    /// <summary>Stands at ease with whatever the hands hold.</summary>
    public static AnimatorGraph Menu => MenuGraph.Value;

    static AnimatorGraph BuildHuman()
    {
        var graph = new AnimatorGraph();
        var body = RequestLayer.Body(graph, ByHold(Locomotion));
        AddTurning(graph.Layers[0], body.Home);
        AddFighting(body);
        AddLeaps(body);
        AddFalls(graph.Layers[0], body);
        AddUpperBody(AddArmsLayer(graph, "Upper body"));
        AddGuard(AddArmsLayer(graph, "Guard"));
        return graph;
    }

    static AnimatorGraph BuildMenu()
    {
        var graph = new AnimatorGraph();
        graph.AddLayer("Body").Add("Idle", ByHold(Stances.Menu));
        return graph;
    }

    static Motion Locomotion(Hold hold)
    {
        var ready = Stances.Idle($"Ready {hold}", Stances.Ready(hold), seconds: 2.8f, unrest: 1.3f);
        // Only a fighter with empty hands drops his guard; the walking style says nothing of bows.
        Motion standing = hold == Hold.Fists
            ? new LinearBlend(InternalWalkingStyle, (0, Stances.Idle("At ease", Stances.AtEase(hold), seconds: 5, unrest: 0.7f)), (1, ready))
            : ready;
        var turn = Gaits.Turn(hold);
        var onTheSpot = new LinearBlend(InternalTurn, (-0.5f, turn), (-0.1f, standing), (0.1f, standing), (0.5f, turn));
        return new DirectionalBlend(StrideEasing.Aside, StrideEasing.Ahead, onTheSpot, (Gaits.WalkShare, Gaits.Walks(hold)), (1, Gaits.Runs(hold)));
    }

    /// <summary>
    /// A big turn from a standstill gets a state of its own. It plays on the same motion in step, and turns the body while the feet step;
    /// the ground movement takes the greater of that turn and its own steering.
    /// </summary>
    static void AddTurning(GraphLayer layer, GraphState move)
    {
        const float Still = 0.05f, Starts = 0.5f, Settled = 0.3f;
        // The turn lasts the whole step: with a pause in it, an unarmed fighter, who steers at half the pace, would turn in surges.
        var turning = layer.Add("Turn", move.Motion, new LerpTurnParametr(), new SetInternalParameters(), new TurnAnimationState { beginTime = 0, endTime = 1 });
        Condition[] standing = [.. new[] { Forward, Strafe, StrideEasing.Ahead, StrideEasing.Aside }.SelectMany(axis => Within(axis, Still))];
        move.InStep(0, turning, 0.1f, [Condition.Above(Turn, Starts), .. standing]);
        move.InStep(0, turning, 0.1f, [Condition.Below(Turn, -Starts), .. standing]);
        foreach (var axis in (string[])[Forward, Strafe])
        {
            turning.InStep(0, move, 0.15f, Condition.Above(axis, Still));
            turning.InStep(0, move, 0.15f, Condition.Below(axis, -Still));
        }
        turning.InStep(0, move, 0.2f, Within(Turn, Settled));
        // Every step starts the state again, so that its time stays within the turn.
        turning.InStep(1, turning, 0);

        static Condition[] Within(string axis, float bound) => [Condition.Above(axis, -bound), Condition.Below(axis, bound)];
    }

    static void AddFighting(RequestLayer body)
    {
        body.Strike(attackBySwordToLeft, ByHold(Strikes.ToLeft));
        body.Strike(attackBySwordToRight, ByHold(Strikes.ToRight));
        body.Strike(attackBySwordToForward, ByHold(Strikes.Charged), fade: 0.16f);
        body.Strike(attackKickByRightLeg, ByHold(Strikes.Kick));
        AddDodge(dodgeRight, "right", Vector3.Right);
        AddDodge(dodgeLeft, "left", Vector3.Left);
        AddDodge(dodgeBack, "back", Vector3.Back);
        AddDodge(dodgeForward, "ahead", Vector3.Forward);
        body.Once(reciveDamage, ByHold(Reactions.Flinch), fade: 0.04f, exitTime: 0.7f);
        body.Once(reciveMediumDamage, ByHold(Reactions.Stagger), fade: 0.05f);
        body.Once(tauntBattlecry, ByHold(Reactions.BattleCry), fade: 0.2f, exitTime: 0.94f);

        void AddDodge(AnimationType number, string name, Vector3 direction) =>
            body.Once(number, ByHold(hold => Defences.Dodge(name, hold, direction)), fade: 0.05f, exitTime: 0.78f);
    }

    static void AddLeaps(RequestLayer body)
    {
        body.Once(jumpIdle, ByHold(Leaps.Jump), exitTime: 1);
        body.Once(jumpRunLU, ByHold(Leaps.RunningJump), exitTime: 1);
        body.Held(falling, ByHold(Leaps.Fall), 0.25f, body.Home, new CheckFallingStateOnGround());
        body.Once(landingIdleHard, ByHold(Leaps.Land), fade: 0.06f, exitTime: 0.6f);
        body.Once(climbingHumanUp, ByHold(Leaps.Vault), exitTime: 1);
        body.Held(climbingHumanStay, ByHold(Leaps.Hang), 0.08f, body.Home);
        body.Once(climbingHumanUpFromStay, ByHold(Leaps.ClimbUp), exitTime: 1);
    }

    static void AddFalls(GraphLayer layer, RequestLayer body)
    {
        var fromBack = AddRise(Ragdoll.RiseFromBack, Reactions.RiseFromBack);
        AddRise(Ragdoll.RiseFromFront, Reactions.RiseFromFront);
        body.Held(reciveBigDamage, ByHold(Reactions.KnockDown), 0.06f, fromBack);
        body.Held(death, ByHold(Reactions.Death), 0.08f, fromBack);

        // The ragdoll blends out of its own pose, so these start without a fade.
        GraphState AddRise(string trigger, Func<Hold, Motion> clip)
        {
            var state = layer.Add(trigger, ByHold(clip)).After(0.85f, body.Home, 0.2f);
            layer.FromAny(state, 0, Condition.Triggered(trigger));
            return state;
        }
    }

    static void AddUpperBody(GraphLayer layer)
    {
        var arms = new RequestLayer(layer, layer.Add("Empty"));
        arms.Stay(preparingAttackBySword, ByHold(Strikes.Charge), 0.25f);
        arms.Stay(DrawArrow, Archery.TakeArrow("Take arrow", flourish: 0), 0.1f);
        arms.Stay(DrawArrow2, Archery.TakeArrow("Take arrow with a glance", flourish: 1), 0.1f);
        arms.Stay(PreparingAttackByBow, Archery.Stretch(), 0.12f);
        arms.Once(ShootWithBow, Archery.Shoot(), fade: 0.04f, exitTime: 1);
        layer.FromAny(layer.Add("Released", null, new SetAnimationNum()), 0.2f, Condition.IsNot(AnimationNum, (int)none));
    }

    static void AddGuard(GraphLayer layer)
    {
        var guard = new RequestLayer(layer, layer.Add("Empty"), isSecondChannel: true);
        AnimationType[] interruptions =
            [attackBySwordToLeft, attackBySwordToRight, attackBySwordToForward, preparingAttackBySword, reciveDamage, reciveBigDamage, reciveMediumDamage, death];
        foreach (var number in interruptions)
            layer.FromAny(guard.Home, 0.1f, RequestLayer.Is(number));
        // At a run the guard gives way to the arms' swing; a jolt and the lowering keep the weight that the guard left.
        guard.Stay(blockBySword, ByHold(Defences.WeaponGuard), 0.12f, new SetLayerWeightByForward());
        guard.Stay(blockByShield, ByHold(Defences.ShieldGuard), 0.12f, new SetLayerWeightByForward());
        guard.Stay(blockBySwordExit, null, 0.2f);
        guard.Once(blockBySwordReaction, ByHold(Defences.Jolt), fade: 0.05f);
    }

    static GraphLayer AddArmsLayer(AnimatorGraph graph, string name)
    {
        var layer = graph.AddLayer(name);
        layer.Mask = Enum.GetValues<HumanBone>().Where(bone => bone is >= HumanBone.Spine and <= HumanBone.RightHand)
            .Select(HumanMotion.Avatar.NodeName).ToHashSet();
        layer.Steady = (nameof(HumanBone.Spine), nameof(HumanBone.Hips));
        return layer;
    }

    static MotionSwitch ByHold(Func<Hold, Motion> motion) =>
        new(HoldAnimation, [.. Enum.GetValues<Hold>().AsParallel().AsOrdered().Select(motion)]);
}
