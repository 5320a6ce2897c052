/*
 * Writes the target's figures into labels each frame, and the force of a hit on the player as it
 * lands. Armour and the swing come from the target's body, the other figures from its record, so
 * either half can update without the other. The label attackPowerText has two writers: EachFrame
 * while the target is swinging, and OnDamage.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Fighters.Hud;

/// <summary>The locked enemy's raw figures, for those who tune the fights.</summary>
public sealed class TargetInfoController : HudWidget
{
    public Label clothArmorText = null!;
    public Label healthText = null!;
    public Label strengthText = null!;
    public Label staminaText = null!;
    public Label attackPowerText = null!;

    protected override void WhenCreated() => TPCGlobalEventSystem.OnDamage += OnDamage;

    protected override void WhenDestroyed() => TPCGlobalEventSystem.OnDamage -= OnDamage;

    protected override void EachFrame()
    {
        if (PlayerFighter.TargetBody is { } body)
        {
            var armor = ArmorState.Of(body);
            clothArmorText.Text = $"Armor = {armor.Now * DisplayScale} / {armor.Max * DisplayScale}";
            if (body.FindInteraction<AttackInteraction>() is { } swing)
                attackPowerText.Text = $"Damage = {swing.MeleeWeapon.AttackPower * swing.PowerMultiplier * DisplayScale}";
        }
        if (PlayerFighter.TargetRecord is not { } record)
            return;
        healthText.Text = $"Health = {record.MaxHealth}";
        staminaText.Text = $"Stamina = {record.CurrentEndurance}";
        strengthText.Text = $"Strength = {record.MaxStrength}";
    }

    /// <summary>
    /// Any attacker counts here, not just the target. A hit of 2 with 1 more blocked shows 30,
    /// which stays until the next such hit or a swing by the target overwrites it.
    /// </summary>
    void OnDamage(DamageParameters hit, InteractiveObject victim)
    {
        if (victim == PlayerFighter.Body && hit.ValueDamag + hit.ValueBlock is > 0f and var force)
            attackPowerText.Text = $"AttackPower = {force * DisplayScale}";
    }
}
