namespace Varnholt.Game.Combat.Controller.Actions;

/// <summary>The kinds of action that abilities publish.</summary>
public enum TPCActionTypes
{
    Move = 1,
    InputJump = 4,
    Attack = 7,
    RagdollToDead = 9,
    RagdollToStand = 10,
    Aim = 11,
}

/// <summary>Something that a fighter can do right now; whoever controls the fighter decides whether to start it.</summary>
public abstract class TPCAbstractAction(TPCActionTypes actionType)
{
    public TPCActionTypes ActionType { get; } = actionType;

    public void StartAction(object? parameter = null) => StartActionProtected(parameter);

    protected virtual void StartActionProtected(object? parameter) { }
}
