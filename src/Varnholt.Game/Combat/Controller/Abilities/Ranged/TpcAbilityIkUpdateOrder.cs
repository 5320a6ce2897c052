namespace Varnholt.Game.Combat.Controller.Abilities.Ranged;

/// <summary>Runs the aim, hand and look solvers in that order, so that both hands stay on what they hold while the spine bends.</summary>
public sealed class TpcAbilityIkUpdateOrder(DataTPC data) : TPCAbstractAbility(data)
{
    readonly AimIk aim = data.TransformTPC.Require<AimIk>();
    readonly BodyIk ik = data.TransformTPC.Require<BodyIk>();
    readonly LookAtIk look = data.TransformTPC.Require<LookAtIk>();
    Quaternion rightHandRotationRelative;

    protected override int Condition() => 1;

    protected override void Start()
    {
        aim.IsEnabled = ik.IsEnabled = false;
        ik.AfterSolve += OnPostFBBIK;
    }

    protected override void Exit()
    {
        aim.IsEnabled = ik.IsEnabled = true;
        ik.AfterSolve -= OnPostFBBIK;
    }

    protected override void StepUpdate(float deltaTime)
    {
        // Standing up from death switches the hand solver back on, and it would then run twice.
        ik.IsEnabled = false;

        var (leftHand, rightHand) = (ik.LeftHand, ik.RightHand);
        var offset = leftHand.Bone.InverseTransformPoint(rightHand.Bone.Position);
        rightHandRotationRelative = leftHand.Bone.Rotation.Inverted * rightHand.Bone.Rotation;

        aim.TargetPosition = look.TargetPosition;
        aim.Solve();

        rightHand.Position = leftHand.Bone.TransformPoint(offset);
        leftHand.Position = leftHand.Bone.Position;
        rightHand.PositionWeight = leftHand.PositionWeight = leftHand.MaintainRotationWeight = 1f;
        ik.Solve();
        look.Solve();
    }

    void OnPostFBBIK() => ik.RightHand.Bone.Rotation = ik.LeftHand.Bone.Rotation * rightHandRotationRelative;
}
