using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Controller.Archery;

/// <summary>The quiver on an archer's back, with the points that the drawing hand passes.</summary>
public sealed class Quiver : Component
{
    public TakingTypes takingType;
    public Node quiverModel = null!;
    public Node quiverBottomPoint = null!;
    public Node drawArrowBotPoint = null!;
    public Node drawArrowTopPoint = null!;
    public HandInteraction drawArrowInteraction = null!;

    /// <summary>Only its name counts: a drawn arrow goes to the node of that name below the right hand.</summary>
    public Node arrowSpawnPoint = null!;

    /// <summary>At 1 the quiver keeps the direction it was attached in; at 0 it points at the hips.</summary>
    public float bendToHips = 1f;

    Node? directionPoint;
    Node? initialDirection;

    public TakingTypes TakingType => takingType;

    protected override void WhenCreated()
    {
        if (Node.Parent is not { } attachmentPoint || Node.Root.GetInChildren<Animator>()?.Bone(HumanBone.Hips) is not { } hips)
            return;
        directionPoint = hips.AddChild("HipsQuiverDirectionPoint");
        directionPoint.Position = quiverBottomPoint.Position;
        initialDirection = attachmentPoint.AddChild("AttachmentQuiverDirectionPoint");
        initialDirection.SetPose(quiverModel.Position, quiverModel.Rotation);
    }

    protected override void EachStep()
    {
        if (bendToHips >= 1f || directionPoint == null || initialDirection == null)
            return;
        var toHips = (directionPoint.Position - Node.Parent!.Position).Normalized;
        var forward = Vector3.LerpClamped(toHips, initialDirection.Forward, bendToHips);
        // Swung the shortest way from the attached pose, the quiver keeps its roll, and the sling stays against the back.
        quiverModel.Rotation = Quaternion.FromTo(initialDirection.Forward, forward) * initialDirection.Rotation;
    }

    protected override void WhenDestroyed()
    {
        Stage.Destroy(directionPoint);
        Stage.Destroy(initialDirection);
    }
}
