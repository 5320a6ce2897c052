/*
 * Copies both aim axes into the action at each Update, with no dead zone, and unlike the base
 * Update does not call StartAction.
 */
using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>Feeds the aim stick into the player's aim.</summary>
public sealed class TpcActionHandlerAim(TpcActionAimInput actionAimInput, UserControllerData data)
    : TPCActionUserHandlerAbstract(actionAimInput, data)
{
    const string horizontalAimInput = "HorizontalAim";
    const string verticalAimInput = "VerticalAim";

    public override void Update(float deltaTime) =>
        actionAimInput.AimAxes = new Vector2(VirtualInput.Axis(horizontalAimInput), VirtualInput.Axis(verticalAimInput));
}
