namespace Varnholt.Engine.Animation;

/// <summary>Turns the neck and head towards a target, as far as a neck goes.</summary>
public sealed class LookAtIk : IkSolver
{
    const float MostDegrees = 70;

    /// <summary>When set, it takes the place of <see cref="TargetPosition"/>.</summary>
    public Node? Target { get; set; }

    public Vector3 TargetPosition { get; set; }

    public override void Solve()
    {
        if (Weight <= 0)
            return;
        var head = Bone(HumanBone.Head);
        var wanted = (Target == null ? TargetPosition : Target.Position) - head.Position;
        var turn = Quaternion.FromTo(head.Forward, wanted);
        var share = Scalar.Clamp01(Weight) * MostDegrees / Math.Max(MostDegrees, Vector3.Angle(head.Forward, wanted));
        Turn(Bone(HumanBone.Neck), turn, share * 0.4f);
        Turn(head, turn, share * 0.6f);
    }
}
