using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>Starts its action when a virtual button goes down.</summary>
public sealed class TPCActionHandlerButtonDown(TPCAbstractAction action, UserControllerData data, string buttonName)
    : TPCActionUserHandlerAbstract(action, data)
{
    public override void Update(float deltaTime)
    {
        if (VirtualInput.WasPressed(buttonName))
            Action.StartAction();
    }
}
