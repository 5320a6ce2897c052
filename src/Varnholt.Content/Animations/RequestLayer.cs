using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.StateBehaviours;
using static Varnholt.Game.Combat.Controller.AnimatorParameters;

namespace Varnholt.Content.Animations;

/// <summary>
/// Builds a layer that answers animation numbers. A numbered state is entered from any state, itself included, and clears the request
/// on entry: the game replays a number by writing it again, and the graph never sees the 0 in between.
/// </summary>
sealed class RequestLayer(GraphLayer layer, GraphState home, bool isSecondChannel = false)
{
    public GraphState Home => home;

    /// <summary>
    /// The full-body layer, at home in a locomotion blend that steps by the eased stick and turns by the smoothed turn. The turn follows
    /// faster than the other twins, so that the feet step as soon as the body turns.
    /// </summary>
    public static RequestLayer Body(AnimatorGraph graph, Motion locomotion)
    {
        (graph.Defaults[TransAnimations], graph.Defaults[AttackSpeedMultiplier]) = (1, 1);
        var layer = graph.AddLayer("Body");
        var body = new RequestLayer(layer, layer.Add("Move", locomotion, new LerpParamsOnEnter(), new LerpTurnParametr(), new StrideEasing(), new SetAnimationNum()));
        layer.FromAny(body.Home, 0.1f, Is(AnimationType.EmptyTransition));
        return body;
    }

    public static Condition Is(AnimationType number) => Condition.Is(AnimationNum, (int)number);
    public static Condition NoLonger(AnimationType number) => Condition.IsNot(AnimationNumStable, (int)number);

    /// <summary>A state that stays until something leads out of it.</summary>
    public GraphState Stay(AnimationType number, Motion? motion, float fade, params StateBehaviour[] behaviours)
    {
        var state = layer.Add(number.ToString(), motion, [isSecondChannel ? new SetAnimationNum1() : new SetAnimationNum(), .. behaviours]);
        layer.FromAny(state, fade, Condition.Is(isSecondChannel ? AnimationNum1 : AnimationNum, (int)number));
        return state;
    }

    /// <summary>A state that plays once and goes home.</summary>
    public GraphState Once(AnimationType number, Motion motion, float fade = 0.08f, float exitTime = 0.88f) =>
        Stay(number, motion, fade).After(exitTime, home, 0.18f);

    /// <summary>A blow, timed by the game through its pace.</summary>
    public void Strike(AnimationType number, Motion motion, float fade = 0.1f) =>
        Once(number, motion, fade, exitTime: 0.92f).PacedBy(AttackSpeedMultiplier);

    /// <summary>A state that lasts while its number is the last one requested.</summary>
    public GraphState Held(AnimationType number, Motion motion, float fade, GraphState then, params StateBehaviour[] behaviours) =>
        Stay(number, motion, fade, behaviours).To(then, 0.2f, NoLonger(number));
}
