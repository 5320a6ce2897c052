namespace Varnholt.Engine.Animation;

/// <summary>Says which node of a skeleton is which human bone.</summary>
public sealed class Avatar(Func<HumanBone, string> nodeName) : Asset
{
    public string NodeName(HumanBone bone) => nodeName(bone);
}

/// <summary>The bones of a human skeleton, each after its parent.</summary>
public enum HumanBone
{
    Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftUpperArm, LeftLowerArm, LeftHand,
    RightShoulder, RightUpperArm, RightLowerArm, RightHand,
    LeftUpperLeg, LeftLowerLeg, LeftFoot, LeftToes,
    RightUpperLeg, RightLowerLeg, RightFoot, RightToes,
}
