/*
 * Stands a human on a floor whose top is at height zero and gives derived tests its animator,
 * ragdoll and bones. The test framework constructs the class anew for each case, so parameters and
 * position never carry over.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Characters;

namespace Varnholt.Content.Tests.Animations;

/// <summary>A bare human, with graph, solvers and ragdoll, that walks a floor by its root motion.</summary>
public abstract class HumanTest : EngineTest
{
    protected HumanTest()
    {
        Clock.StepLength = 0.03f;
        Stage.Create("Floor").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(80, 1, 80) });
        var body = HumanMotion.AddTo(new Node("Body").With(HumanRig.Build(), new Walker()));
        var fighter = Stage.Instantiate(new Node("Fighter").With(body, HumanRagdoll.Build(body)));
        (Animator, Ragdoll) = (fighter.GetInChildren<Animator>()!, fighter.GetInChildren<Ragdoll>()!);
    }

    protected Animator Animator { get; }
    protected Ragdoll Ragdoll { get; }
    protected Node Body => Animator.Node;

    protected Node Bone(HumanBone bone) => Animator.Bone(bone)!;

    /// <summary>
    /// Writes the number to the channel and to its twin, so "AnimationNum1" also sets
    /// "AnimationNum1Stable".
    /// </summary>
    protected void Request(int number, string channel = "AnimationNum")
    {
        Animator.SetInt(channel, number);
        Animator.SetInt(channel + "Stable", number);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    sealed class Walker : Component, IRootMotionListener
    {
        /// <summary>
        /// Adds the motion as it is, without gravity or collision, so a clip that climbs a metre
        /// leaves the body there.
        /// </summary>
        public void WhenAnimatorMoved() => Node.Position += Require<Animator>().DeltaPosition;
    }
}
