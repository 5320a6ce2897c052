/*
 * Holds the open attack whose type matches _attackType and starts it on a click. The base class
 * passes in added and removed actions, and the AttackAction setter keeps the image in step with
 * the held attack.
 */
using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>A button that starts the player's attack of one type, and shows while that attack is open.</summary>
public sealed class ButtonForStartAttackAction : ActionButton
{
    public TPCActionAttack.AttackTypes _attackType;

    TPCActionAttack? _attackAction;

    public TPCActionAttack? AttackAction
    {
        get => _attackAction;
        set => BtnEnable = (_attackAction = value) is not null;
    }

    public void OnClick() => _attackAction?.StartAction();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Require<Button>().Clicked.Add(OnClick);
    }

    protected override void AddTPCAction(TPCAbstractAction action)
    {
        if (action is TPCActionAttack attack && attack.AttackType == _attackType)
            AttackAction = attack;
    }

    protected override void RemoveTPCAction(TPCAbstractAction action)
    {
        // Withdrawing another action leaves the button as it is, even if that is an attack of the
        // same type.
        if (action == _attackAction)
            AttackAction = null;
    }
}
