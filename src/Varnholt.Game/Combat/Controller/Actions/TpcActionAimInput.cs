namespace Varnholt.Game.Combat.Controller.Actions;

/// <summary>Steers the aim of a fighter that holds a bow.</summary>
public sealed class TpcActionAimInput(DataTPC character) : TPCAbstractAction(TPCActionTypes.Aim)
{
    public Vector2 AimAxes { get => character.AimInterface.AimAxes; set => character.AimInterface.AimAxes = value; }
}
