namespace Varnholt.Engine.Animation;

/// <summary>A limb of the body solver: an arm or a leg, left or right.</summary>
public enum LimbChain { LeftArm, RightArm, LeftLeg, RightLeg }

/// <summary>Brings a human's hands to their effectors and interactions, crouching for what lies low.</summary>
public sealed class BodyIk : IkSolver
{
    const float SquatHeight = 0.42f;

    readonly HandEffector _left = new(), _right = new();
    bool _isBound;

    public BodyIk() => Weight = 1;

    public event Action? BeforeRead;
    public event Action? AfterSolve;

    /// <summary>The nodes below the hand bones that close round a grip; the wrists serve when there are none.</summary>
    public Node? LeftPalm { get; set; }

    public Node? RightPalm { get; set; }

    public HandEffector LeftHand => Effector(Hand.Left);
    public HandEffector RightHand => Effector(Hand.Right);

    public HandEffector Effector(Hand hand)
    {
        if (!_isBound)
            Rebind();
        return hand == Hand.Left ? _left : _right;
    }

    /// <summary>The three bones of a limb, from the shoulder or the hip outwards.</summary>
    public (Node First, Node Second, Node Third) Chain(LimbChain chain)
    {
        var first = chain switch
        {
            LimbChain.LeftArm => HumanBone.LeftUpperArm,
            LimbChain.RightArm => HumanBone.RightUpperArm,
            LimbChain.LeftLeg => HumanBone.LeftUpperLeg,
            LimbChain.RightLeg => HumanBone.RightUpperLeg,
            _ => throw new ArgumentOutOfRangeException(nameof(chain), chain, null),
        };
        return (Bone(first), Bone(first + 1), Bone(first + 2));
    }

    /// <summary>Looks the bones up again, after the skeleton or avatar was swapped.</summary>
    public void Rebind()
    {
        Bind(_left, HumanBone.LeftUpperArm, LeftPalm);
        Bind(_right, HumanBone.RightUpperArm, RightPalm);
        _isBound = true;
    }

    public override void Solve()
    {
        BeforeRead?.Invoke();
        if (Weight > 0)
        {
            var weight = Math.Min(Weight, 1);
            Stoop(weight * Math.Max(StoopFor(LeftHand), StoopFor(RightHand)));
            // The left hand comes second because it may be holding on to what the right one carries.
            RightHand.Solve(weight, Node);
            LeftHand.Solve(weight, Node);
        }
        AfterSolve?.Invoke();
    }

    void Bind(HandEffector effector, HumanBone upperArm, Node? palm)
    {
        (effector.UpperArm, effector.LowerArm, effector.Bone) = (Bone(upperArm), Bone(upperArm + 1), Bone(upperArm + 2));
        effector.Palm = palm == null ? effector.Bone : palm;
    }

    float StoopFor(HandEffector hand) =>
        hand.Reach is { Stoops: true, Strength: > 0 } reach ? reach.Strength * Scalar.Clamp01(1 - (reach.Goal(Node).Position.Y - Node.Position.Y)) : 0;

    void Stoop(float depth)
    {
        if (depth <= 0)
            return;
        var (hips, leftFoot, rightFoot) = (Bone(HumanBone.Hips), Bone(HumanBone.LeftFoot), Bone(HumanBone.RightFoot));
        var (left, right) = ((leftFoot.Position, leftFoot.Rotation), (rightFoot.Position, rightFoot.Rotation));
        var shift = (Node.Up * (SquatHeight - Node.InverseTransformPoint(hips.Position).Y) - Node.Forward * 0.06f) * depth;
        var bow = Quaternion.CreateFromAxisAngle(Node.Right, depth);
        var (leftWrist, rightWrist) = (_left.Bone.Position, _right.Bone.Position);

        hips.Position += shift;
        Turn(hips, bow, 0.75f);
        Turn(Bone(HumanBone.Spine), bow, 0.4f);
        Turn(Bone(HumanBone.Chest), bow, 0.3f);
        Turn(Bone(HumanBone.Head), bow, -0.55f);
        Plant(HumanBone.LeftUpperLeg, left.Position, left.Rotation);
        Plant(HumanBone.RightUpperLeg, right.Position, right.Rotation);
        // Effectors that pin a hand to its animated place go down with the body.
        _left.Position += _left.Bone.Position - leftWrist;
        _right.Position += _right.Bone.Position - rightWrist;
    }

    void Plant(HumanBone thigh, Vector3 position, Quaternion rotation)
    {
        TwoBoneIk.Solve(Bone(thigh), Bone(thigh + 1), Bone(thigh + 2), position);
        Bone(thigh + 2).Rotation = rotation;
    }
}
