namespace Varnholt.Game.Combat.Controller;

/// <summary>The gates that a fighter's health and endurance put on its abilities.</summary>
public sealed class AbilitysActivatorsData
{
    public bool IsAlive { get; set; } = true;
    public bool CanAttack { get; set; } = true;
}
