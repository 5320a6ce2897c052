namespace Varnholt.Game.Combat.Fighters;

// Placeholder: all of a fighter's record but its health.
public sealed class HumanCharacter : RPGGameObject
{
    public float CurrentHealth { get; set; } = 10f;
}
