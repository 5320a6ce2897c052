namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>Charges from the first moment of a press, and strikes on the release unless the charge was broken.</summary>
public sealed class AttackButton : BaseBtnLogic
{
    bool _preperingAttack;

    public override void BtnDown(PointerEvent pointer)
    {
        var charge = PlayerFighter.Attacks?.StartPrepering;
        _preperingAttack = charge is not null;
        charge?.StartAction();
    }

    public override void BtnUp(PointerEvent pointer)
    {
        if (_preperingAttack && !PlayerFighter.IsCharging)
            _preperingAttack = false;
        else
            PlayerFighter.Attacks?.AnyAttack?.StartAction();
    }

    protected override void EachFrame() => BtnEnable = PlayerFighter.Attacks?.AnyAttack is not null;
}
