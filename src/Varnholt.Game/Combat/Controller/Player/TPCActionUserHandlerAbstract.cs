using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>Drives one of the player's actions from the player's input.</summary>
public abstract class TPCActionUserHandlerAbstract(TPCAbstractAction action, UserControllerData data) : TPCActionHandlerAbstract(action)
{
    public UserControllerData Data { get; } = data;
}
