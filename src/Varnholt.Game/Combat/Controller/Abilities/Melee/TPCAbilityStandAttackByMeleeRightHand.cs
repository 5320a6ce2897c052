/*
 * Chooses each step which actions to offer: a blow, the start of a charge and its end. The event
 * handlers, subscribed in the constructor, record the weapon and the running swing, charge, other
 * attack and knockdown, and GenerateAttackAction reads those slots in order of priority. The
 * callbacks start or break interactions, whose end comes back through OnRemoveInteraction and
 * empties the slots. A knockdown overrides all this: ClearAll withdraws the offers and breaks both
 * swing and charge.
 */
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using static Varnholt.Game.Combat.Controller.Actions.TPCActionAttack;

namespace Varnholt.Game.Combat.Controller.Abilities.Melee;

/// <summary>Swings a held melee weapon: a left and right combo, and a charged forward blow.</summary>
public sealed class TPCAbilityStandAttackByMeleeRightHand : InteractionAbility
{
    TPCActionAttack? attackAction;
    TPCActionAttack? startPreparingAction;
    TPCActionAttack? stopPreparingAction;
    MeleeWeapon? weaponForAttack;
    AttackInteraction? currentAttackInteraction;
    AttackInteraction? otherSourcesAttackInteraction;
    AttackPreparingInteraction? currentPreparingAttackInter;
    DamageInteraction? currentDamageInteraction;

    public TPCAbilityStandAttackByMeleeRightHand(DataTPC data) : base(data) => Subscribe();

    /// <summary>
    /// A weapon with zero AttackPower passes this test but is not put in weaponForAttack, so the
    /// ability then runs without offering an opening blow.
    /// </summary>
    protected override int Condition() =>
        CanAttack && Fighter.FindInteraction<HoldInteraction>(IsReadyToStrike) is not null ? 8 : 0;

    protected override void Start()
    {
        attackAction = startPreparingAction = stopPreparingAction = null;
        ReplayInteractions();
    }

    /// <summary>
    /// If that attack is still running at the next Start, the replay puts it back.
    /// </summary>
    protected override void Exit() => otherSourcesAttackInteraction = null;

    protected override void StepUpdate(float deltaTime)
    {
        if (currentDamageInteraction is null)
            GenerateAttackAction();
        else
            ClearAll();
    }

    protected override void OnAddInteraction(Interaction interaction)
    {
        switch (interaction)
        {
            case HoldInteraction { SubmissiveObject: MeleeWeapon { AttackPower: > 0f } weapon } hold when IsInWieldingSlot(hold):
                weaponForAttack = weapon;
                break;
            case AttackInteraction attack when attack != currentAttackInteraction:
                otherSourcesAttackInteraction = attack;
                break;
            case DamageInteraction damage when damage.KnocksDown(Fighter):
                currentDamageInteraction = damage;
                break;
        }
    }

    protected override void OnRemoveInteraction(Interaction interaction)
    {
        if (interaction is HoldInteraction hold && IsInWieldingSlot(hold) && hold.SubmissiveObject == weaponForAttack)
        {
            weaponForAttack = null;
            StopPreparingHeavyAttack();
        }

        // Only the newest swing is stored, so when a combo puts a second swing in the slot, the
        // end of the first does not clear it.
        Forget(ref otherSourcesAttackInteraction, interaction);
        Forget(ref currentAttackInteraction, interaction);
        Forget(ref currentDamageInteraction, interaction);
        // The stop action goes with the charge, whichever way the charge ended.
        if (Forget(ref currentPreparingAttackInter, interaction))
            Withdraw(ref stopPreparingAction);
    }

    static bool IsReadyToStrike(HoldInteraction hold) => hold.SubmissiveObject is MeleeWeapon && hold.TakingType.IsStrikingSlot();

    static bool IsInWieldingSlot(HoldInteraction hold) =>
        hold.TakingType is TakingTypes.InBothHandsMainlyRight or TakingTypes.inRightHand or TakingTypes.inLeftHand;

    void GenerateAttackAction()
    {
        // Another attack, such as a kick, shuts out all three offers until it ends.
        if (otherSourcesAttackInteraction is not null)
        {
            Withdraw(ref attackAction);
            Withdraw(ref startPreparingAction);
            Withdraw(ref stopPreparingAction);
            return;
        }

        if (currentAttackInteraction is { } swing)
        {
            OfferFollowUp(swing);
            return;
        }

        // A combo that was not continued starts over: the leftover right swing becomes a left one.
        if (attackAction?.AttackType == AttackTypes.ToRight)
        {
            Withdraw(ref attackAction);
            Offer(ref attackAction, AttackTypes.ToLeft, OnAttackToLeftInput);
        }

        if (weaponForAttack is null)
            return;
        // The order matters, because OfferCharge offers a new charge only beside the attackAction
        // that OfferOpeningBlow leaves.
        OfferOpeningBlow();
        OfferCharge();
    }

    /// <summary>
    /// After ToLeft comes ToRight, and after ToRight or ToForward comes ToLeft, but only with a
    /// sword and once DamageReceiveCompleted is set.
    /// </summary>
    void OfferFollowUp(AttackInteraction swing)
    {
        var holdsSword = (HoldAnimationTypes)TpcData.HoldAnimationType is HoldAnimationTypes.oneHandSword or HoldAnimationTypes.twoHandSword;
        if (!swing.DamageReceiveCompleted || !holdsSword)
        {
            Withdraw(ref attackAction);
            return;
        }

        // An action of another type is already the follow-up; one of the swing's own type is stale
        // and gets replaced.
        if (attackAction is not null && attackAction.AttackType != swing.AttackType)
            return;
        Withdraw(ref attackAction);
        if (swing.AttackType == AttackTypes.ToLeft)
            Offer(ref attackAction, AttackTypes.ToRight, OnAttackToRightInput);
        else
            Offer(ref attackAction, AttackTypes.ToLeft, OnAttackToLeftInput);
    }

    /// <summary>
    /// The change to the forward blow takes two steps: once the charge is Ready, one step withdraws
    /// the left swing, and the next finds no action and offers ToForward.
    /// </summary>
    void OfferOpeningBlow()
    {
        var charged = currentPreparingAttackInter is { Ready: true };
        if (attackAction is null && charged)
            Offer(ref attackAction, AttackTypes.ToForward, OnAttackToForwardInput);
        else if (attackAction is null)
            Offer(ref attackAction, AttackTypes.ToLeft, OnAttackToLeftInput);
        else if (charged && attackAction.AttackType != AttackTypes.ToForward)
            Withdraw(ref attackAction);
    }

    void OfferCharge()
    {
        var charging = currentPreparingAttackInter is not null;
        if (charging && stopPreparingAction is null)
            Offer(ref stopPreparingAction, AttackTypes.StopPreparingHeavyAttack, StopPreparingHeavyAttack);

        if (attackAction is null)
            Withdraw(ref startPreparingAction);
        else if (startPreparingAction is null && !charging)
            Offer(ref startPreparingAction, AttackTypes.StartPreparingHeavyAttack, StartPreparingHeavyAttack);
    }

    void ClearAll()
    {
        Withdraw(ref attackAction);
        Withdraw(ref startPreparingAction);
        StopPreparingHeavyAttack();
        currentAttackInteraction?.Break();
    }

    void OnAttackToLeftInput() => StartAttack(AttackTypes.ToLeft);

    void OnAttackToRightInput() => StartAttack(AttackTypes.ToRight);

    void OnAttackToForwardInput() => StartAttack(AttackTypes.ToForward);

    void StartAttack(AttackTypes type)
    {
        StopPreparingHeavyAttack();
        Withdraw(ref startPreparingAction);
        if (weaponForAttack is null)
            return;
        // Assigned before Start, so that OnAddInteraction does not take the fighter's own swing
        // for another source's attack.
        currentAttackInteraction = new AttackInteraction(Fighter, weaponForAttack, type);
        currentAttackInteraction.Start();
    }

    void StartPreparingHeavyAttack()
    {
        if (currentPreparingAttackInter is null && weaponForAttack is not null)
        {
            currentPreparingAttackInter = new AttackPreparingInteraction(Fighter, weaponForAttack);
            currentPreparingAttackInter.Start();
        }

        // The quick blow goes as the charge begins, but the next step offers it again, so it can
        // still be struck before the charge is Ready.
        if (attackAction?.AttackType != AttackTypes.ToForward)
            Withdraw(ref attackAction);
    }

    /// <summary>
    /// Only breaks the charge and leaves the slot to OnRemoveInteraction; without a charge the call
    /// does nothing.
    /// </summary>
    void StopPreparingHeavyAttack() => currentPreparingAttackInter?.Break();
}
