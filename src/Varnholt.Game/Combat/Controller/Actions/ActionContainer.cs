namespace Varnholt.Game.Combat.Controller.Actions;

/// <summary>Keeps a fighter's open actions by kind, so that buttons and computer fighters can start them by name.</summary>
public abstract class ActionContainer : ITPCActionsHandler
{
    protected ActionContainer(Node character) => character.Require<TPCController>().AddHandler(this);

    public abstract void AddTPCAction(TPCAbstractAction action);

    public abstract void RemoveTPCAction(TPCAbstractAction action);
}
