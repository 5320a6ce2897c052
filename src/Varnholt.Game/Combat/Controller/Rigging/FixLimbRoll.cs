/*
 * Works in two halves around each solve of BodyIk. Before the solver reads the pose, Read stores
 * the rotation of each limb's upper bone; after the solve, Fix compares it with the new one and
 * rolls the bone about its own length. Limbs with no weight are skipped in both halves, and all
 * are skipped while the component is disabled.
 */
namespace Varnholt.Game.Combat.Controller.Rigging;

/// <summary>Rolls the upper bone of a limb by as much as the body solver has swung it round, so that the shoulder or hip does not wring.</summary>
public sealed class FixLimbRoll : Component
{
    public Limb[] limbs = [];

    BodyIk? ik;

    public Limb? GetLimb(LimbChain chain) => Array.Find(limbs, limb => limb.chain == chain);

    protected override void WhenStarted()
    {
        ik = Require<BodyIk>();
        foreach (var limb in limbs)
            limb.Initiate(ik);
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

    /// <summary>One limb, and how strongly it is corrected.</summary>
    public sealed class Limb
    {
        public LimbChain chain;
        public float fixWeight = 1f;
        public Node? firstBone, secondBone, thirdBone;

        Quaternion firstBonePreRead;
        BodyIk? solver;

        internal void Initiate(BodyIk ik) => (solver, (firstBone, secondBone, thirdBone)) = (ik, ik.Chain(chain));

        internal void Read(BodyIk ik)
        {
            // Fetches the bones again if the solver or the first bone of its chain has changed, so
            // that Fix does not turn a bone of an old skeleton.
            if (ik != solver || ik.Chain(chain).First != firstBone)
                Initiate(ik);
            firstBonePreRead = firstBone!.Rotation;
        }

        internal void Fix(BodyIk ik)
        {
            var (first, second) = (firstBone!, secondBone!);
            // The signed change of yaw by the short way round: from 350 to 10 degrees is 20, not
            // -340.
            var yaw = Scalar.DeltaAngle(firstBonePreRead.EulerAngles.Y, first.EulerAngles.Y);
            // Rolling the upper bone carries the lower one along, so its rotation is kept here and
            // put back afterwards.
            var lower = second.Rotation;
            // With a yaw of 20, a fixWeight of 0.5 and a full solver weight, the roll is 10
            // degrees. The clamp keeps a larger weight from rolling past the yaw.
            first.Rotate(second.Position - first.Position, yaw * Scalar.Clamp01(fixWeight * ik.Weight));
            second.Rotation = lower;
        }
    }
}
