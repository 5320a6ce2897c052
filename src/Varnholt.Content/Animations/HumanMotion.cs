using Varnholt.Content.Characters;

namespace Varnholt.Content.Animations;

/// <summary>Fits a body that holds the human rig with what moves it.</summary>
public static class HumanMotion
{
    public static Avatar Avatar { get; } = new(bone => bone == HumanBone.Head ? HumanRig.HeadName : bone.ToString());

    /// <summary>Adds the fighter's animator, the solvers and the hand interactions.</summary>
    public static Node AddTo(Node body) => body.With(
        new Animator { Graph = FighterGraph.Human, Avatar = Avatar },
        new HandInteractions(),
        new AimIk(),
        new BodyIk { LeftPalm = body.FindDeep(HumanRig.LeftGrip), RightPalm = body.FindDeep(HumanRig.RightGrip) },
        new LookAtIk());
}
