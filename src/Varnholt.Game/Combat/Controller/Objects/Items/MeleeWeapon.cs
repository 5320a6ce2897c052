/*
 * Carries the numbers of a melee attack and, on each update, gives the trail its length only while
 * an AttackInteraction is among the weapon's running interactions.
 */
using Varnholt.Game.Combat.Controller.Interactions;

namespace Varnholt.Game.Combat.Controller.Objects.Items;

/// <summary>A weapon that is swung, or the leg of a kick; it leaves a trail while it swings.</summary>
public sealed class MeleeWeapon(
    float attackDistance, float attackPower, float attackDuration, float damageDelay, Node? takableObjectTransform, float pushPower)
    : TakableObject(takableObjectTransform), IWeapon
{
    const float TrailSeconds = 0.2f;

    public float AttackDistance { get; } = attackDistance;
    public float AttackPower { get; set; } = attackPower;
    public float PushPower { get; } = pushPower;
    public float AttackDuration { get; } = attackDuration;
    public float DamageDelay { get; } = damageDelay;
    /// <summary>
    /// Null without a node or without a renderer below it, in which case Update leaves the trail
    /// out.
    /// </summary>
    public TrailRenderer? TrailRender { get; set; } = takableObjectTransform?.GetInChildren<TrailRenderer>();

    public void SetAttackPower(float power) => AttackPower = power;

    public override void Update(float deltaTime)
    {
        // Goes first, so the trail reflects attacks that begin or end while the interactions are
        // stepped.
        base.Update(deltaTime);
        if (TrailRender != null)
            TrailRender.Time = FindInteraction<AttackInteraction>() is null ? 0f : TrailSeconds;
    }
}
