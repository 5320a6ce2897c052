/*
 * Passes the pressed state to the guard every frame, after refreshing the potential target.
 */
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>A block button that the tutorial can switch off.</summary>
public sealed class BtnBlockOnDown : BlockButtonBase
{
    public bool disableBlock;

    public Node? LoockTarget
    {
        get;
        set
        {
            // Only a change of target acts here: losing it lowers the guard, while a new one
            // raises it only during a press.
            if (value != field && (value == null || IsPressed))
                Guard(isUp: value != null);
            field = value;
        }
    }

    protected override void EachFrame()
    {
        if (disableBlock)
            return;
        LoockTarget = TPCStaticActionListner.Controller?.PotentialTarget;
        Guard(IsPressed);
    }
}
