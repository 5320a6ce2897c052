/*
 * Offers the actions of a held bow one stage at a time and carries them out. Interactions tell it
 * which weapon is held, whether a knock-down is in progress and, through the base class, whether a
 * draw or shot is on. Each step turns that state into published actions: start drawing, then stop
 * drawing until the draw is ready, then shoot. Starting one of them calls back into this class,
 * which begins or breaks the interaction.
 */
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Controller.Objects.Units;
using static Varnholt.Game.Combat.Controller.Actions.TPCActionAttack;

namespace Varnholt.Game.Combat.Controller.Abilities.Ranged;

/// <summary>Draws and shoots a held bow, and hangs its quiver on the archer.</summary>
public sealed class TpcAttackByRangeWeaponAbility(DataTPC data) : BowAbility(data)
{
    const float DrawnWalkLimit = 0.4f;

    TPCActionAttack? attackAction;
    TPCActionAttack? startPreparingAction;
    TPCActionAttack? stopPreparingAction;
    RangeWeapon? weaponForAttack;
    DamageInteraction? currentDamageInteraction;
    Bow? bow;
    Quiver? quiver;

    /// <summary>
    /// The parent tests only whether this is above zero, so the size of 8 does not matter there.
    /// </summary>
    protected override int Condition() => CanAttack && HoldsRangeWeapon ? 8 : 0;

    protected override void Exit()
    {
        // Leaving the tree has already withdrawn the actions.
        attackAction = startPreparingAction = stopPreparingAction = null;
        // StepUpdate no longer runs after this, so a limit of 0.4 set during a draw would
        // otherwise stay on the fighter.
        TpcData.MoveAxis.ForwardLimit = 1f;
    }

    protected override void StepUpdate(float deltaTime)
    {
        // A knock-down closes shooting and drawing until its interaction ends, and the return
        // keeps new actions from being offered meanwhile.
        if (currentDamageInteraction is not null)
        {
            Withdraw(ref attackAction);
            Withdraw(ref startPreparingAction);
            return;
        }

        GenerateAttackAction();
        TpcData.MoveAxis.ForwardLimit = IsAiming ? DrawnWalkLimit : 1f;
    }

    protected override void OnAddInteraction(Interaction interaction)
    {
        base.OnAddInteraction(interaction);
        if (interaction is HoldInteraction { SubmissiveObject: RangeWeapon { AttackPower: > 0f } weapon } hold && hold.TakingType.IsHandSlot())
        {
            weaponForAttack = weapon;
            bow = weapon.ObjTransform.Get<Bow>();
            AttachQuiver();
        }
        else if (interaction is DamageInteraction damage && damage.KnocksDown(Fighter))
        {
            currentDamageInteraction = damage;
        }
    }

    protected override void OnRemoveInteraction(Interaction interaction)
    {
        // Both comparisons need Shot and Draw as they were, so they come before the base call that
        // empties them.
        if (interaction == Shot)
            FixAnimatorSticking();
        if (interaction == Draw)
            Withdraw(ref stopPreparingAction);
        base.OnRemoveInteraction(interaction);
        Forget(ref currentDamageInteraction, interaction);

        if (interaction is not HoldInteraction hold || !hold.TakingType.IsHandSlot())
            return;
        if (hold.SubmissiveObject == weaponForAttack)
        {
            weaponForAttack = null;
            // A draw cannot outlast its bow, so it is broken off here.
            StopPreparingHeavyAttack();
        }

        DetachQuiver();
    }

    void AttachQuiver()
    {
        // The quiver check also covers a hold that is replayed at the start, which would otherwise
        // hang a second quiver.
        if (bow == null || quiver != null || Fighter is not ITaker taker)
            return;
        // An archer without a pivot for this kind of quiver gets none.
        if (taker.PossiblesToTake.TryGetValue(bow.QuiverPrefab.TakingType, out var pivot))
            bow.quiverInstance = quiver = Stage.Instantiate(bow.QuiverPrefab, pivot);
    }

    void DetachQuiver()
    {
        if (quiver != null)
            quiver.Node.Destroy();
        bow?.quiverInstance = null;
        (bow, quiver) = (null, null);
    }

    /// <summary>A dodge that cut into the shot would otherwise stay the last request.</summary>
    void FixAnimatorSticking()
    {
        if (((AnimationType)TpcData.Animator.GetInt(AnimatorParameters.AnimationNumStable)).IsDodge)
            TpcData.CurrentAnimationType = AnimationType.EmptyTransition;
    }

    void GenerateAttackAction()
    {
        // While an arrow is being loosed no new action is offered; drawing opens again once Shot
        // is empty.
        if (Shot is not null)
        {
            Withdraw(ref attackAction);
            return;
        }

        if (weaponForAttack is null)
            return;

        if (Draw is null)
        {
            Withdraw(ref attackAction);
            Withdraw(ref stopPreparingAction);
            // The slot checks in this method publish an action once rather than on each step. The
            // start action is not withdrawn when the draw begins, but stays open until the shot.
            if (startPreparingAction is null)
                Offer(ref startPreparingAction, AttackTypes.StartPreparingHeavyAttack, StartPreparingHeavyAttack);
        }
        else if (Draw.ReadyToShoot)
        {
            Withdraw(ref stopPreparingAction);
            if (attackAction is null)
                Offer(ref attackAction, AttackTypes.ToForward, StartAttack);
        }
        else if (stopPreparingAction is null)
        {
            Offer(ref stopPreparingAction, AttackTypes.StopPreparingHeavyAttack, StopPreparingHeavyAttack);
        }
    }

    void StartAttack()
    {
        // The draw is broken before the shot begins, so the two do not overlap by way of this
        // method.
        StopPreparingHeavyAttack();
        Withdraw(ref startPreparingAction);

        // At once, or a second start before the next step would loose a second arrow from the same draw.
        Withdraw(ref attackAction);
        if (weaponForAttack is not null)
            new ShootInteraction(Fighter, weaponForAttack, AttackTypes.ToForward, Body.Require<AimIk>().Solve).Start();
    }

    void StartPreparingHeavyAttack()
    {
        // The start action is still open during a draw, so a repeated start has to be ignored
        // here.
        if (Draw is null && weaponForAttack is not null)
            new ShootPrepareInteraction(Fighter, weaponForAttack).Start();
    }

    void StopPreparingHeavyAttack() => Draw?.Break();
}
