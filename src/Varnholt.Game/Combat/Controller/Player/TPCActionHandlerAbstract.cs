using Varnholt.Game.Combat.Controller.Actions;

namespace Varnholt.Game.Combat.Controller.Player;

/// <summary>Drives one open action from frame to frame.</summary>
public abstract class TPCActionHandlerAbstract(TPCAbstractAction action)
{
    public TPCAbstractAction Action { get; } = action;

    public virtual void Update(float deltaTime) => Action.StartAction();

    /// <summary>Called once, when the action is withdrawn.</summary>
    public virtual void Break() { }
}
