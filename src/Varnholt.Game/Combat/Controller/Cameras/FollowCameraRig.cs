using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>The root of the battle camera: it trails a fighter, which is the player's unless another is set.</summary>
public sealed class FollowCameraRig : Component
{
    const float Sharpness = 12f;

    Node? _followed;

    public Node? Target { get; set; }

    protected override void EachLateFrame()
    {
        if (Target == null)
            Target = TPCStaticActionListner.TpcTransform;
        if (Target == null)
            return;

        if (_followed == null)
            Node.SetPose(Target.Position, Quaternion.Look(Target.Forward.Flat));
        _followed = Target;
        Node.Position = Vector3.Lerp(Node.Position, Target.DrawnPosition, Scalar.Damping(Sharpness, Clock.Delta));
    }
}
