/*
 * Records the held weapon as interactions come and go, and lets StepUpdate change the walking
 * style only when that record and actingLikeHaveWeapon disagree. A weapon swapped for another
 * between two steps therefore leaves the animator alone. Listening lasts from Start to Exit, so
 * Start has to rebuild the record by replay.
 */
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;

namespace Varnholt.Game.Combat.Controller.Abilities.Melee;

/// <summary>Switches a fighter between the armed and the unarmed way of walking.</summary>
public sealed class TPCAbilityFightingAnimationMode(DataTPC data) : InteractionAbility(data)
{
    IWeapon? currentWeapon;
    bool actingLikeHaveWeapon;

    protected override int Condition() => CanAttack ? 8 : 0;

    protected override void Start()
    {
        // The weapon may have been dropped while the ability was not listening.
        currentWeapon = null;
        Subscribe();
        ReplayInteractions();
    }

    protected override void Exit() => Unsubscribe();

    protected override void StepUpdate(float deltaTime)
    {
        if (currentWeapon is null && actingLikeHaveWeapon)
            SetWalkingWithoutWeapon();
        else if (currentWeapon is not null && !actingLikeHaveWeapon)
            SetWalkingWithWeapon();
    }

    protected override void OnAddInteraction(Interaction interaction)
    {
        if (interaction is HoldInteraction { SubmissiveObject: IWeapon weapon } hold && hold.TakingType.IsStrikingSlot())
            currentWeapon = weapon;
    }

    protected override void OnRemoveInteraction(Interaction interaction)
    {
        // Compared by weapon, so that letting go of a different one does not disarm the fighter.
        if (interaction is HoldInteraction { SubmissiveObject: IWeapon weapon } && weapon == currentWeapon)
            currentWeapon = null;
    }

    void SetWalkingWithWeapon() => SetWalking(armed: true);

    void SetWalkingWithoutWeapon() => SetWalking(armed: false);

    void SetWalking(bool armed)
    {
        TpcData.Animator.SetFloat(AnimatorParameters.WalkingStyle, armed ? 1f : 0f);
        // TPCAbilityOnGroundMove reads TransAnimations too: with it false, as when armed, the
        // steered turn at full axis doubles from 180 to 360 degrees a second.
        TpcData.Animator.SetBool(AnimatorParameters.TransAnimations, !armed);
        actingLikeHaveWeapon = armed;
    }
}
