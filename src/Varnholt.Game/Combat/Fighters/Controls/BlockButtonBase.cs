using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>A button that keeps the guard up while it is held and down while it is not, so only one may be active.</summary>
public abstract class BlockButtonBase : BaseBtnLogic
{
    protected bool IsPressed { get; private set; }

    public override void BtnDown(PointerEvent pointer) => IsPressed = true;

    public override void BtnUp(PointerEvent pointer) => IsPressed = false;

    protected static void Guard(bool isUp) => (isUp ? PlayerFighter.Attacks?.BlockStart : PlayerFighter.Attacks?.BlockStop)?.StartAction();

    protected override void WhenDisabled()
    {
        IsPressed = false;
        if (TPCStaticActionListner.TpcTransform != null)
            Guard(isUp: false);
    }
}
