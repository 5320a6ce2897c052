/*
 * Throws the fighter when a blow of less than 1 damage knocks it down. The arriving interaction
 * makes the puppet limp, and StepUpdate then pushes its hips for as long as the interaction lasts.
 * When it ends, the timer and impulse flag are reset for the next kick.
 */
using Varnholt.Game.Combat.Controller.Interactions;

namespace Varnholt.Game.Combat.Controller.Abilities.Melee;

/// <summary>Throws a kicked fighter as a ragdoll, and stands it up again if it is still alive.</summary>
public sealed class TpcAbilityReceivingKick(DataTPC data) : InteractionAbility(data)
{
    readonly Ragdoll _puppet = data.TransformTPC.Parent!.GetInChildren<Ragdoll>()!;
    DamageInteraction? damageInteraction;
    bool appliedImpulse;
    float timer;
    float randomMultiplier;

    protected override int Condition() => 1;

    protected override void Start()
    {
        Subscribe();
        ReplayInteractions();
    }

    protected override void Exit() => Unsubscribe();

    protected override void StepUpdate(float deltaTime)
    {
        if (damageInteraction is null)
            return;

        var hips = _puppet.Muscles[0].Body;
        var push = damageInteraction.Damag.Vector * (4f * randomMultiplier);
        // The first step finds the timer at 0 and takes the else branch; the next gives the single
        // velocity change and leaves the timer alone. Later steps push with a force that fades,
        // down to half once the timer reaches 1.
        if (!appliedImpulse && timer > 0.001f)
        {
            hips.AddForce(push, ForceMode.VelocityChange);
            appliedImpulse = true;
        }
        else
        {
            timer += deltaTime;
            hips.AddForce(push * (1000f * deltaTime / (timer + 1f)));
        }
    }

    protected override void OnAddInteraction(Interaction interaction)
    {
        if (interaction is not DamageInteraction { Damag.ValueDamag: < 1f } kick || !kick.KnocksDown(Fighter))
            return;
        damageInteraction = kick;
        // With the factor of 4 in StepUpdate, the push is 16 to 32 times the damage vector.
        randomMultiplier = Rng.Range(4f, 8f);
        TpcData.CurrentRagdollState = DataTPC.RagdollState.dead;
        _puppet.IsLimp = true;
    }

    protected override void OnRemoveInteraction(Interaction interaction)
    {
        if (!Forget(ref damageInteraction, interaction))
            return;

        // A dead fighter stays limp and keeps the dead state.
        if (TpcData.AbilityActiveData.IsAlive)
        {
            TpcData.CurrentRagdollState = DataTPC.RagdollState.standable;
            _puppet.IsLimp = false;
        }

        appliedImpulse = false;
        timer = 0f;
    }
}
