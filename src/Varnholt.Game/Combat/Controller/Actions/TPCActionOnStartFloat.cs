namespace Varnholt.Game.Combat.Controller.Actions;

/// <summary>An action that is started with a number.</summary>
public sealed class TPCActionOnStartFloat(Action<float> onStart, TPCActionTypes type) : TPCAbstractAction(type)
{
    protected override void StartActionProtected(object? parameter) => onStart((float)parameter!);
}
