using static Varnholt.Content.Characters.HumanJoint;
using static Varnholt.Engine.Modelling.Noise;

namespace Varnholt.Content.Characters;

/// <summary>Which bones move a point of the rest pose. Skin and armour share these rules, so they bend together.</summary>
static class HumanSkin
{
    const int LeftOffset = (int)LeftShoulder - (int)RightShoulder;

    /// <summary>For the skin and whatever lies close on it.</summary>
    public static BoneWeights Body(Vector3 point)
    {
        var weights = Spinal(point);
        var arm = Quaternion.Inverse(Anatomy.ArmTurn) * (point with { X = MathF.Abs(point.X) } - Anatomy.Shoulder);
        var onArm = Ramp(-0.07f, 0.05f, -arm.Y) * Ramp(0.115f, 0.055f, -arm.X - 0.5f * MathF.Max(0, -arm.Y - 0.12f));
        weights.Blend(Side(RightUpperArm, point.X), onArm);
        weights.Pass(Side(RightUpperArm, point.X), Side(RightLowerArm, point.X), Ramp(0.255f, 0.335f, -arm.Y));
        weights.Pass(Side(RightLowerArm, point.X), Side(RightHand, point.X), Ramp(0.545f, 0.585f, -arm.Y));

        AddThighs(weights, Ramp(1.02f, 0.85f, point.Y - 0.3f * (MathF.Abs(point.X) - 0.1f)) * (1 - onArm), Ramp(-0.025f, 0.025f, point.X));
        weights.Pass(Side(RightUpperLeg, point.X), Side(RightLowerLeg, point.X), Ramp(0.585f, 0.485f, point.Y));
        weights.Pass(Side(RightLowerLeg, point.X), Side(RightFoot, point.X), Ramp(0.135f, 0.07f, point.Y));
        weights.Pass(Side(RightFoot, point.X), Side(RightToes, point.X), Ramp(0.085f, 0.135f, point.Z));
        return weights.Strongest();
    }

    /// <summary>For collars, which the limbs leave alone.</summary>
    public static BoneWeights Trunk(Vector3 point) => Spinal(point).Strongest();

    /// <summary>For what hangs from the belt and is pushed about by both thighs.</summary>
    public static BoneWeights Skirt(Vector3 point)
    {
        var weights = Spinal(point);
        AddThighs(weights, Ramp(1.03f, 0.83f, point.Y) * (point.Z > 0 ? 0.95f : 0.85f), Ramp(-0.09f, 0.09f, point.X));
        return weights.Strongest();
    }

    /// <summary>For cloaks, whose lower part sways a little with the stride.</summary>
    public static BoneWeights Cloak(Vector3 point)
    {
        var weights = Spinal(point);
        AddThighs(weights, 0.4f * Ramp(1.05f, 0.6f, point.Y), Ramp(-0.25f, 0.25f, point.X));
        return weights.Strongest();
    }

    /// <summary>For shoulder plates: they follow the arm as one stiff piece.</summary>
    public static BoneWeights Pauldron(Vector3 point)
    {
        var weights = new BoneMix(HumanRig.Rig.Bones.Count, Side(RightShoulder, point.X));
        weights.Blend(Side(RightUpperArm, point.X), 0.45f + 0.55f * Ramp(0.16f, 0.3f, MathF.Abs(point.X)));
        return weights.Strongest();
    }

    /// <summary>The weights of a vertex that may have been mirrored from the right arm to the left.</summary>
    public static BoneWeights OnOwnSide(Vertex vertex)
    {
        byte Own(byte bone) => (HumanJoint)bone is RightShoulder or RightUpperArm ? (byte)Side((HumanJoint)bone, vertex.Position.X) : bone;
        var (a, b, c, d, weights) = vertex.Weight;
        return new(Own(a), Own(b), Own(c), Own(d), weights);
    }

    static BoneMix Spinal(Vector3 point)
    {
        var (x, weights) = (MathF.Abs(point.X), new BoneMix(HumanRig.Rig.Bones.Count, (int)Hips));
        weights.Blend((int)Spine, Ramp(1.04f, 1.18f, point.Y));
        weights.Blend((int)Chest, Ramp(1.2f, 1.36f, point.Y));
        weights.Blend(Side(RightShoulder, point.X), 0.7f * Ramp(0.06f, 0.19f, x) * Ramp(1.38f, 1.5f, point.Y));
        weights.Blend((int)Neck, Ramp(1.535f, 1.59f, point.Y + 0.3f * point.Z) * Ramp(0.14f, 0.08f, x));
        weights.Blend((int)Head, Ramp(1.598f, 1.642f, point.Y + 0.45f * point.Z) * Ramp(0.14f, 0.1f, x));
        return weights;
    }

    static void AddThighs(BoneMix weights, float amount, float rightShare)
    {
        weights.Blend((int)LeftUpperLeg, amount);
        weights.Pass((int)LeftUpperLeg, (int)RightUpperLeg, rightShare);
    }

    static int Side(HumanJoint right, float x) => (int)right + (x < 0 ? LeftOffset : 0);
}
