namespace Varnholt.Game.Combat.Controller.Actions;

/// <summary>An action of any type that calls back when it is started.</summary>
public sealed class TPCActionOnStartUniversal(Action onStart, TPCActionTypes type) : TPCAbstractAction(type)
{
    protected override void StartActionProtected(object? parameter) => onStart();
}
