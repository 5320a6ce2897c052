namespace Varnholt.Game.Combat.Fighters;

// Placeholder: the wear of wave-event items.
public sealed class WaveEventLinkerItem : Component
{
    public float NextAttackPower => 0f;

    public void AddDamage(float damage) { }
}
