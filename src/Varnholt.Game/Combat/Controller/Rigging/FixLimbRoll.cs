namespace Varnholt.Game.Combat.Controller.Rigging;

/// <summary>Rolls an upper arm by as much as the hand solver has swung it round, so that the shoulder does not wring.</summary>
public sealed class FixLimbRoll : Component
{
    public Limb[] limbs = [];

    BodyIk? ik;

    public Limb? GetLimb(Hand chain) => Array.Find(limbs, limb => limb.chain == chain);

    protected override void WhenStarted()
    {
        ik = Require<BodyIk>();
        ik.BeforeRead += OnPreRead;
        ik.AfterSolve += OnPostUpdate;
    }

    protected override void WhenDestroyed()
    {
        ik?.BeforeRead -= OnPreRead;
        ik?.AfterSolve -= OnPostUpdate;
    }

    void OnPreRead()
    {
        foreach (var limb in limbs)
        {
            if (IsEnabled && limb.fixWeight > 0f)
                limb.Read(ik!);
        }
    }

    void OnPostUpdate()
    {
        foreach (var limb in limbs)
        {
            if (IsEnabled && limb.fixWeight > 0f)
                limb.Fix(ik!);
        }
    }

    /// <summary>One arm, and how strongly it is corrected.</summary>
    public sealed class Limb
    {
        public Hand chain;
        public float fixWeight = 1f;

        Quaternion firstBonePreRead;

        internal void Read(BodyIk solver) => firstBonePreRead = solver.Effector(chain).UpperArm.Rotation;

        internal void Fix(BodyIk solver)
        {
            var (firstBone, secondBone) = (solver.Effector(chain).UpperArm, solver.Effector(chain).LowerArm);
            var yaw = Scalar.DeltaAngle(firstBonePreRead.EulerAngles.Y, firstBone.EulerAngles.Y);
            var forearm = secondBone.Rotation;
            firstBone.Rotate(secondBone.Position - firstBone.Position, yaw * Scalar.Clamp01(fixWeight * solver.Weight));
            secondBone.Rotation = forearm;
        }
    }
}
