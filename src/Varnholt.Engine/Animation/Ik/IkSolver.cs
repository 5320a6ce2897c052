namespace Varnholt.Engine.Animation;

/// <summary>Corrects the animated pose of a human in each step while enabled; a disabled solver can be run by hand, in any order.</summary>
public abstract class IkSolver : Component
{
    Animator? _animator;

    /// <summary>How much of the correction shows, from 0 to 1.</summary>
    public float Weight { get; set; }

    public abstract void Solve();

    protected internal override void EachStep() => Solve();

    protected Node Bone(HumanBone bone) =>
        (_animator ??= Get<Animator>())?.Bone(bone) ?? throw new InvalidOperationException($"{Node.Name} has no {bone} bone.");

    protected static void Turn(Node bone, Quaternion turn, float share) =>
        bone.Rotation = Quaternion.Slerp(Quaternion.Identity, turn, share) * bone.Rotation;
}
