/*
 * Each step turns the node by TurnRate's signed share of 180 degrees a second, except that a step
 * without a live controller only looks one up.
 */
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>Turns the battle camera round the player: towards the locked target, or else by the move stick and swipes.</summary>
public sealed class CameraTurner : Component
{
    const string _horizontalInput = "Mouse X";
    const string _horizontalInput2 = "Horizontal";
    const float DegreesPerSecond = 180f;

    UserController? _userController;

    public float Sensitivity { get; set; } = 1f;

    protected override void WhenStarted() => Sensitivity = Preferences.GetFloat("_sensitivity", 1f);

    protected override void EachStep()
    {
        if (_userController is not { IsDestroyed: false } player)
        {
            _userController = TPCStaticActionListner.Controller;
            return;
        }

        Steering.Turn(Node, TurnRate(player) * DegreesPerSecond * Clock.StepLength);
    }

    float TurnRate(UserController player)
    {
        // The sideways part of a unit direction, in the camera's axes: 0 with the target straight
        // ahead of the player, 0.5 at 30 degrees aside, so 90 degrees a second.
        if (player.LookTarget != null)
            return Node.InverseTransformDirection((player.LookTarget.Position - player.Node.Position).Normalized).X;
        if (player.IsPressDodge)
            return 0f;

        // Stick values up to 0.4 either way count as 0; Sensitivity scales the stick but not the
        // swipes.
        var stick = VirtualInput.Axis(_horizontalInput2);
        return (MathF.Abs(stick) > 0.4f ? Sensitivity * stick : 0f) + VirtualInput.Axis(_horizontalInput);
    }
}
