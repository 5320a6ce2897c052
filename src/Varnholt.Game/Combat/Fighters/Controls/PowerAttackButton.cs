using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>Starts a charge that runs by itself until it is full, or until an attack lets it go.</summary>
public sealed class PowerAttackButton : BaseBtnLogic
{
    static TPCAbstractAction? Charge => PlayerFighter.HoldsBow ? null : PlayerFighter.Attacks?.StartPrepering;

    public override void BtnDown(PointerEvent pointer) => Charge?.StartAction();

    protected override void EachFrame() => Require<Button>().IsInteractable = BtnEnable = Charge is not null;

    protected override void WhenDisabled()
    {
        if (PlayerFighter.IsCharging && TPCStaticActionListner.TpcTransform != null)
            PlayerFighter.Attacks?.AnyAttack?.StartAction();
    }
}
