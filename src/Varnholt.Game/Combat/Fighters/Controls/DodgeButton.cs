using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>The middle of the dodge pad: it presses the arrow that the move stick points at, and holds the camera still meanwhile.</summary>
public sealed class DodgeButton : BaseBtnLogic
{
    public override void BtnDown(PointerEvent pointer)
    {
        TPCStaticActionListner.Controller?.IsPressDodge = true;
        var direction = (VirtualInput.Axis("Horizontal"), VirtualInput.Axis("Vertical")) switch
        {
            ( > 0.5f, _) => ButtonDodge.DodgeDirection.right,
            ( < -0.5f, _) => ButtonDodge.DodgeDirection.left,
            (_, > 0.5f) => ButtonDodge.DodgeDirection.forward,
            _ => ButtonDodge.DodgeDirection.back,
        };
        GetAllInChildren<ButtonDodge>().Find(arrow => arrow._direction == direction)?.Dodge();
    }

    public override void BtnUp(PointerEvent pointer) => TPCStaticActionListner.Controller?.IsPressDodge = false;
}
