namespace Varnholt.Content.Characters;

/// <summary>The tiger's skeleton: a metre at the shoulder, facing +Z, standing square.</summary>
public static class TigerRig
{
    /// <summary>Between the teeth, +Z forward: where the bite is held as a weapon.</summary>
    public const string MouthSocket = "MouthSocket";

    public static readonly Rig Rig = new([
        new("Hips", null, new(0, 0.8f, -0.5f)),
        new("Spine", "Hips", new(0, 0.8f, -0.1f)),
        new("Chest", "Spine", new(0, 0.8f, 0.25f)),
        new("Neck", "Chest", new(0, 0.85f, 0.55f)),
        new("Head", "Neck", new(0, 0.93f, 0.78f)),
        new("Jaw", "Head", new(0, 0.86f, 0.86f)),
        new("Tail1", "Hips", new(0, 0.85f, -0.7f)),
        new("Tail2", "Tail1", new(0, 0.64f, -0.95f)),
        new("Tail3", "Tail2", new(0, 0.46f, -1.2f)),
        .. Legs("Left", -1),
        .. Legs("Right", 1)]);

    /// <summary>A new skeleton with its socket; the node returned is the hips.</summary>
    public static Node Build()
    {
        var hips = Rig.Build();
        hips.FindDeep("Head")!.AddChild(MouthSocket).LocalPosition = new(0, -0.08f, 0.24f);
        return hips;
    }

    static RigBone[] Legs(string side, float x) =>
    [
        new(side + "UpperArm", "Chest", new(0.15f * x, 0.76f, 0.44f)),
        new(side + "LowerArm", side + "UpperArm", new(0.16f * x, 0.45f, 0.36f)),
        new(side + "Hand", side + "LowerArm", new(0.15f * x, 0.11f, 0.41f)),
        new(side + "UpperLeg", "Hips", new(0.13f * x, 0.76f, -0.52f)),
        new(side + "LowerLeg", side + "UpperLeg", new(0.16f * x, 0.48f, -0.42f)),
        new(side + "Foot", side + "LowerLeg", new(0.15f * x, 0.25f, -0.65f)),
    ];
}
