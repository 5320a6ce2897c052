/*
 * Wires the tiger's clips to the animation numbers that the game requests. RequestLayer makes the
 * layer with its ground blend and the usual ways in and out, and Build adds a Rise state that no
 * number leads to.
 */
using Varnholt.Content.Animations.Clips;
using Varnholt.Content.Animations.Tiger;
using static Varnholt.Game.Combat.Controller.AnimationType;
using static Varnholt.Game.Combat.Controller.AnimatorParameters;

namespace Varnholt.Content.Animations;

/// <summary>The graph that plays the tiger's clips, all on one layer.</summary>
public static class TigerGraph
{
    /// <summary>
    /// Built on first use and then shared by each animator that asks for it.
    /// </summary>
    public static AnimatorGraph Fighter => field ??= Build();

    static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        var body = RequestLayer.Body(graph,
            new DirectionalBlend(StrideEasing.Aside, StrideEasing.Ahead, TigerClips.Idle(), (Gaits.WalkShare, TigerClips.Walks()), (1, TigerClips.Runs())));
        var (pounce, fall) = (TigerClips.Pounce(), TigerClips.Fall());
        body.Strike(attackBySwordToLeft, TigerClips.Swipe(toLeft: true));
        body.Strike(attackBySwordToRight, TigerClips.Swipe(toLeft: false));
        body.Strike(attackBySwordToForward, pounce);
        body.Strike(attackKickByRightLeg, pounce);
        body.Held(preparingAttackBySword, TigerClips.Charge(), 0.25f, body.Home);
        // The short fade is over before the flinch peaks at 0.07.
        body.Once(reciveDamage, TigerClips.Recoil(0.36f, force: 1), fade: 0.04f);
        body.Once(reciveMediumDamage, TigerClips.Recoil(1, force: 1.8f), fade: 0.04f);

        // Goes onto the layer that RequestLayer.Body has just added, and must exist before the two
        // falls below can lead to it.
        var rise = graph.Layers[0].Add("Rise", TigerClips.Rise()).After(0.85f, body.Home, 0.2f);
        // Stays down while this number is the latest request, then gets up before going home.
        body.Held(reciveBigDamage, fall, 0.06f, rise);
        // No ragdoll hides this pose, so only a revival, which requests nothing, may end it.
        body.Stay(death, fall, 0.08f).To(rise, 0.2f, Condition.Is(AnimationNumStable, (int)none));
        return graph;
    }
}
