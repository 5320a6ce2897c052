/*
 * Turns a held shield or melee weapon into a start and a stop action for the guard. The
 * constructor subscribes to the fighter's interactions, so the slots follow them even while the
 * ability is not running, and Start refreshes them by replay. Each step offers or withdraws the
 * actions from those slots, and their callbacks flip blocking and play the pose. Losing a blocking
 * item or taking something lowers the guard outside that path.
 */
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using static Varnholt.Game.Combat.Controller.Actions.TPCActionAttack;

namespace Varnholt.Game.Combat.Controller.Abilities.Melee;

/// <summary>Raises and lowers the guard. This is only the pose: damage is absorbed by whatever the fighter holds and wears.</summary>
public sealed class TPCAbilityBlockingByMelee : InteractionAbility
{
    const float RestoreDelay = 0.5f;

    TPCActionAttack? blockStartAction;
    TPCActionAttack? blockStopAction;
    MeleeWeapon? weaponForBlock;
    Shield? shieldForBlock;
    bool blocking;
    Interaction? currentDamageInteraction;
    Interaction? currentAttackInteraction;
    Interaction? currentTakeInteraction;
    /// <summary>
    /// Seconds until the guard pose is played again; zero or less means that no wait is running.
    /// </summary>
    float animationDelay;

    public TPCAbilityBlockingByMelee(DataTPC data) : base(data) => Subscribe();

    protected override int Condition() => 1;

    protected override void Start()
    {
        blockStartAction = blockStopAction = null;
        currentDamageInteraction = currentAttackInteraction = null;
        ReplayInteractions();
    }

    protected override void StepUpdate(float deltaTime)
    {
        RestoreBlockAnimation(deltaTime);
        // A knockdown or an attack takes back only the start action; a stop already on offer
        // stays, so a raised guard can still be lowered.
        if (currentDamageInteraction is null && currentAttackInteraction is null)
            GenerateBlockAction();
        else
            Withdraw(ref blockStartAction);
    }

    protected override void OnAddInteraction(Interaction interaction)
    {
        switch (interaction)
        {
            case HoldInteraction { SubmissiveObject: Shield shield } hold when hold.TakingType.IsHandSlot():
                shieldForBlock = shield;
                break;
            case HoldInteraction { SubmissiveObject: MeleeWeapon weapon } hold when hold.TakingType.IsHandSlot():
                weaponForBlock = weapon;
                break;
            case DamageInteraction damage when damage.KnocksDown(Fighter):
                currentDamageInteraction = damage;
                break;
            case AttackInteraction or AttackPreparingInteraction:
                currentAttackInteraction = interaction;
                break;
            case TakeInteraction:
                currentTakeInteraction = interaction;
                // Taking an item lowers the guard, and GenerateBlockAction offers no new start
                // until currentTakeInteraction is forgotten.
                InterruptBlock();
                break;
        }
    }

    protected override void OnRemoveInteraction(Interaction interaction)
    {
        // Losing either item ends the guard, even if the other is still held: a fighter who loses
        // the shield has to raise the guard again with the sword.
        if (interaction is HoldInteraction { SubmissiveObject: var item } && (item == shieldForBlock || item == weaponForBlock))
        {
            if (item == shieldForBlock)
                shieldForBlock = null;
            else
                weaponForBlock = null;
            InterruptBlock();
        }

        // A slot empties only if it holds this very interaction, so the end of an older one leaves
        // a newer one in place.
        Forget(ref currentAttackInteraction, interaction);
        Forget(ref currentDamageInteraction, interaction);
        Forget(ref currentTakeInteraction, interaction);
    }

    void GenerateBlockAction()
    {
        if (blocking)
        {
            Withdraw(ref blockStartAction);
            if (blockStopAction is null)
                Offer(ref blockStopAction, AttackTypes.StopBlock, BlockStop);
        }
        else
        {
            Withdraw(ref blockStopAction);
        }

        if (currentTakeInteraction is null && blockStartAction is null && (shieldForBlock is not null || weaponForBlock is not null))
            Offer(ref blockStartAction, AttackTypes.StartBlock, BlockStart);
    }

    void BlockStart()
    {
        // The start action can be on offer while the guard is up; ignoring it keeps the pose from
        // starting over.
        if (blocking)
            return;
        blocking = true;
        SetAnimationBlockStart();
    }

    void BlockStop()
    {
        blocking = false;
        SetAnimationBlockStop();
    }

    void InterruptBlock()
    {
        if (!blocking)
            return;
        BlockStop();
        Withdraw(ref blockStartAction);
    }

    void SetAnimationBlockStart()
    {
        // The shield decides the pose when both items are held.
        if (shieldForBlock is not null)
            TpcData.ReplayAnimation1(AnimationType.blockByShield);
        else if (weaponForBlock is not null)
            TpcData.ReplayAnimation1(AnimationType.blockBySword);
    }

    void SetAnimationBlockStop()
    {
        // A swing's number outlives the swing, so it only counts while an attack is running.
        var pose = TpcData.CurrentAnimationType;
        var guardIsOverridden = (pose.IsSwing && currentAttackInteraction is not null)
            || pose.IsHitReaction || pose is AnimationType.preparingAttackBySword or AnimationType.death;
        // While a running swing, a hit reaction, a preparation or death is showing, the exit pose
        // is skipped so that it does not take their place.
        if (!guardIsOverridden)
            TpcData.ReplayAnimation1(AnimationType.blockBySwordExit);
    }

    /// <summary>Puts a held guard back up shortly after something else has taken its place.</summary>
    void RestoreBlockAnimation(float deltaTime)
    {
        if (!blocking)
            return;

        if (animationDelay > 0f)
        {
            animationDelay -= deltaTime;
            if (animationDelay <= 0f)
                SetAnimationBlockStart();
            return;
        }

        // A pose outside this list means that the guard has been replaced: the wait is set to 0.5
        // seconds, and when it runs out the guard pose is played again. Swings, hit reactions and
        // preparations start no wait.
        var pose = TpcData.CurrentAnimation1Type;
        var leaveAlone = pose.IsSwing || pose.IsHitReaction
            || pose is AnimationType.blockBySword or AnimationType.blockByShield or AnimationType.preparingAttackBySword;
        animationDelay = leaveAlone ? 0f : RestoreDelay;
    }
}
