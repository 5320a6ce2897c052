/*
 * Offers the kick while nothing in IsBusy is running and the cooldown is over. Between Start and
 * Exit, interaction events fill and empty the slots that IsBusy reads. Firing the action sets the
 * cooldown and starts an AttackInteraction with a leg made for that one kick, which does not
 * itself count as busy.
 */
using Varnholt.Game.Combat.Controller.Actions;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Items;
using static Varnholt.Game.Combat.Controller.Actions.TPCActionAttack;

namespace Varnholt.Game.Combat.Controller.Abilities.Melee;

/// <summary>The kick: it deals no damage, knocks its victim down, and needs three seconds to come back.</summary>
public sealed class TPCAbilityFightingByHands(DataTPC data) : InteractionAbility(data)
{
    const float CoolDown = 3f;

    TPCActionAttack? attackByKickAction;
    AttackInteraction? currentKickInteraction;
    AttackInteraction? otherSourcesAttackInteraction;
    DamageInteraction? currentDamageInteraction;
    ShootPrepareInteraction? currentShootPrepareInter;
    ShootInteraction? currentShootInteraction;
    /// <summary>
    /// ClearAll leaves this alone, so the cooldown outlasts an exit: after a kick at 10 the next is
    /// offered only after 13, even if the ability has restarted in between.
    /// </summary>
    float nextTimeKickActivate;

    bool IsBusy =>
        otherSourcesAttackInteraction is not null || currentDamageInteraction is not null
        || currentShootPrepareInter is not null || currentShootInteraction is not null;

    protected override int Condition() => CanAttack ? 8 : 0;

    protected override void Start()
    {
        Subscribe();
        ReplayInteractions();
    }

    protected override void Exit()
    {
        Unsubscribe();
        ClearAll();
    }

    protected override void StepUpdate(float deltaTime)
    {
        if (IsBusy)
            ClearKick();
        else
            GenerateKick();
    }

    protected override void OnAddInteraction(Interaction interaction)
    {
        switch (interaction)
        {
            case ShootInteraction shot:
                currentShootInteraction = shot;
                break;
            // The fighter's own kick is announced through this event too, and must not be filed as
            // an attack from another source.
            case AttackInteraction attack when attack != currentKickInteraction:
                otherSourcesAttackInteraction = attack;
                break;
            case ShootPrepareInteraction draw:
                currentShootPrepareInter = draw;
                break;
            // Damage that does not knock the fighter down leaves the kick on offer.
            case DamageInteraction damage when damage.KnocksDown(Fighter):
                currentDamageInteraction = damage;
                break;
        }
    }

    protected override void OnRemoveInteraction(Interaction interaction)
    {
        Forget(ref currentKickInteraction, interaction);
        Forget(ref otherSourcesAttackInteraction, interaction);
        Forget(ref currentDamageInteraction, interaction);
        Forget(ref currentShootPrepareInter, interaction);
        Forget(ref currentShootInteraction, interaction);
    }

    void GenerateKick()
    {
        if (attackByKickAction is null && nextTimeKickActivate < Clock.Time)
            Offer(ref attackByKickAction, AttackTypes.Kick, OnAttackKickInput);
    }

    void ClearKick() => Withdraw(ref attackByKickAction);

    void ClearAll()
    {
        // Leaving the tree has already withdrawn the action.
        attackByKickAction = null;
        // With the kick forgotten here, one that is still running at the next Start is replayed as
        // another source's attack and holds back the offer until it ends.
        currentKickInteraction = otherSourcesAttackInteraction = null;
        currentDamageInteraction = null;
        currentShootPrepareInter = null;
        currentShootInteraction = null;
    }

    void OnAttackKickInput()
    {
        ClearKick();
        nextTimeKickActivate = Clock.Time + CoolDown;
        var leg = new MeleeWeapon(attackDistance: 1.5f, attackPower: 0f, attackDuration: 1f, damageDelay: 0.5f, null, pushPower: 1f);
        // Stored before Start, so that OnAddInteraction can tell this kick from other attacks.
        currentKickInteraction = new AttackInteraction(Fighter, leg, AttackTypes.Kick);
        currentKickInteraction.Start();
    }
}
