/*
 * Holds the aim action that is open now, or null. The base constructor registers it with the
 * fighter's controller.
 */
namespace Varnholt.Game.Combat.Controller.Actions;

/// <summary>A fighter's open aim action.</summary>
public sealed class AimActionContainer(Node character) : ActionContainer(character)
{
    public TpcActionAimInput? Aim { get; private set; }

    public override void AddTPCAction(TPCAbstractAction action)
    {
        if (action.ActionType == TPCActionTypes.Aim)
            Aim = action as TpcActionAimInput;
    }

    public override void RemoveTPCAction(TPCAbstractAction action)
    {
        // Withdrawing an action that has since been replaced leaves the newer one.
        if (Aim == action)
            Aim = null;
    }
}
