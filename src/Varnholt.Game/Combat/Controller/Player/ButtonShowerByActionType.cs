using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>Shows an image while the player has an action of one type open.</summary>
public sealed class ButtonShowerByActionType : ActionButton
{
    public TPCActionTypes _actionType = TPCActionTypes.InputJump;

    protected override void AddTPCAction(TPCAbstractAction action) => BtnEnable |= action.ActionType == _actionType;

    protected override void RemoveTPCAction(TPCAbstractAction action) => BtnEnable &= action.ActionType != _actionType;
}
