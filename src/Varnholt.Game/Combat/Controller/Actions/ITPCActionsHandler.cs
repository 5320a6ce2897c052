namespace Varnholt.Game.Combat.Controller.Actions;

/// <summary>Hears of every action that a fighter's abilities publish and withdraw.</summary>
public interface ITPCActionsHandler
{
    void AddTPCAction(TPCAbstractAction action);

    void RemoveTPCAction(TPCAbstractAction action);
}
