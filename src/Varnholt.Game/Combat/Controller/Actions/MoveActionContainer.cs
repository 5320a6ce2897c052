/*
 * Keeps the latest open action of each movement kind, or null when there is none. The base
 * constructor registers the container with the fighter's controller. Kinds without a case, such as
 * attacks and aiming, are ignored.
 */
namespace Varnholt.Game.Combat.Controller.Actions;

/// <summary>A fighter's open actions for moving, jumping, falling dead and standing up.</summary>
public sealed class MoveActionContainer(Node character) : ActionContainer(character)
{
    public TPCActionMoveInput? Move { get; private set; }
    public TPCActionOnStartUniversal? Jump { get; private set; }
    public TPCActionOnStartUniversal? RagdollToDead { get; private set; }
    public TPCActionOnStartUniversal? RagdollToStand { get; private set; }

    public override void AddTPCAction(TPCAbstractAction action)
    {
        switch (action.ActionType)
        {
            case TPCActionTypes.Move:
                // The cast gives null for an action of another class, so a wrong class under this
                // kind empties the property instead of throwing.
                Move = action as TPCActionMoveInput;
                break;
            case TPCActionTypes.InputJump:
                Jump = action as TPCActionOnStartUniversal;
                break;
            case TPCActionTypes.RagdollToDead:
                RagdollToDead = action as TPCActionOnStartUniversal;
                break;
            case TPCActionTypes.RagdollToStand:
                RagdollToStand = action as TPCActionOnStartUniversal;
                break;
        }
    }

    public override void RemoveTPCAction(TPCAbstractAction action)
    {
        // Compares by reference and not by kind, so the late withdrawal of a replaced action does
        // not clear its successor.
        if (Move == action)
            Move = null;
        if (Jump == action)
            Jump = null;
        if (RagdollToDead == action)
            RagdollToDead = null;
        if (RagdollToStand == action)
            RagdollToStand = null;
    }
}
