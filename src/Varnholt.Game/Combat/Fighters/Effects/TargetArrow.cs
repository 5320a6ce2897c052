namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>A marker that bobs over its target and faces the camera. It is hidden while it has none.</summary>
public sealed class TargetArrow : Component
{
    public Vector3 offset;
    public Vector3 animationMove;
    public float animationTime = 1f;

    public Node? Target { get; private set; }

    public void SetTarget(Node? target)
    {
        Target = target;
        Node.SetActive(target != null);
    }

    protected override void EachLateFrame()
    {
        if (Target != null && Camera.Main is { } camera)
            Node.SetPose(Target.DrawnPosition + offset + animationMove * (Clock.Time / animationTime % 1f), Quaternion.Look(camera.Node.Forward));
    }
}
