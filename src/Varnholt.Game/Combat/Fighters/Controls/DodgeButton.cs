using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>The middle of the dodge pad: while it is held the camera stays still.</summary>
public sealed class DodgeButton : BaseBtnLogic
{
    public override void BtnDown(PointerEvent pointer) => TPCStaticActionListner.Controller?.IsPressDodge = true;

    public override void BtnUp(PointerEvent pointer) => TPCStaticActionListner.Controller?.IsPressDodge = false;
}
