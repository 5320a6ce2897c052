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
        Assert.Equal(left, animator.GetFloat("InternalForward"), 0.01f);
    }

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

        animator.SetInt("AnimationNum", 6);
        Host.Run(1);
        Assert.Equal(6, animator.GetInt("AnimationNum"));
    }

    static Animator Playing(StateBehaviour behaviour)
    {
        var graph = new AnimatorGraph();
        graph.AddLayer("Body").Add("State", null, behaviour);
        return Stage.Create("Fighter").Add(new Animator { Graph = graph });
    }
}
