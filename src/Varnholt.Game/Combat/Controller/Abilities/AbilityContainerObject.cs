/*
 * Turns a tree of template nodes into a tree of abilities. InitAbility creates the ability that
 * _type selects, does the same for each direct child with this component, and adds the results as
 * sub-abilities. The same DataTPC goes to every ability in the tree, which is how they share the
 * fighter's state. From then on, enabling or disabling the component sets the Enabled flag of its
 * ability.
 */
using Varnholt.Game.Combat.Controller.Abilities.Climbing;
using Varnholt.Game.Combat.Controller.Abilities.Death;
using Varnholt.Game.Combat.Controller.Abilities.Locomotion;
using Varnholt.Game.Combat.Controller.Abilities.Melee;
using Varnholt.Game.Combat.Controller.Abilities.Ranged;

namespace Varnholt.Game.Combat.Controller.Abilities;

/// <summary>Stands for one ability in a fighter's template; deactivating its node switches the ability off.</summary>
public sealed class AbilityContainerObject : Component
{
    public AbilityTypes _type;

    /// <summary>
    /// Null until InitAbility has run, so enable and disable events that come earlier have no
    /// effect.
    /// </summary>
    TPCAbstractAbility? ability;

    /// <summary>Builds this node's ability with those of the nodes below it.</summary>
    public TPCAbstractAbility InitAbility(DataTPC data)
    {
        ability = Create(data);
        // Sub-abilities are added in the order of the child nodes. A manager node with a jumping
        // child gives a TPCAbilityManager that holds one TPCAbilityJumping.
        foreach (var child in Node.Children)
        {
            // A child without this component is passed over with everything below it, because the
            // search goes down one level at a time and only through containers.
            if (child.Get<AbilityContainerObject>() is { } container)
                ability.AddSubAbility(container.InitAbility(data));
        }

        return ability;
    }

    protected override void WhenEnabled() => ability?.Enabled = true;

    protected override void WhenDisabled() => ability?.Enabled = false;

    /// <summary>
    /// The manager type has no arm and takes the default, as does any value not listed. A new entry
    /// in AbilityTypes therefore needs an arm here, or its nodes quietly become managers.
    /// </summary>
    TPCAbstractAbility Create(DataTPC data) => _type switch
    {
        AbilityTypes.freeMoving => new TPCAbilityFreeMoving(data),
        AbilityTypes.moveOnGround => new TPCAbilityOnGroundMove(data),
        AbilityTypes.jumping => new TPCAbilityJumping(data),
        AbilityTypes.attackByRightHandMeeleWeapon => new TPCAbilityStandAttackByMeleeRightHand(data),
        AbilityTypes.fightingAnimationMode => new TPCAbilityFightingAnimationMode(data),
        AbilityTypes.globalGravityFalling => new TPCAbilityGlobalGravityFalling(data),
        AbilityTypes.animatorMoveParametersController => new TPCAbilityAnimatorMoveParametersController(data),
        AbilityTypes.detectOnGround => new TPCAbilityDetectOnGround(data),
        AbilityTypes.humanCornerClimbingDetectFromFalling => new TPCAbilityHumanCornerClimbingDetectFromFalling(data),
        AbilityTypes.connectedToBody => new TPCAbilityConectedToBody(data),
        AbilityTypes.climbingOnCornerFromHang => new TPCAbilityClimbingOnCornerFromHang(data),
        AbilityTypes.humanCornerClimbingDetectFromWalking => new TPCAbilityHumanCornerClimbingDetectFromWalking(data),
        AbilityTypes.climbingOnCornerFromWalk => new TPCAbilityClimbingOnCornerFromWalk(data),
        AbilityTypes.RagdollImitator => new TpcAbilityRagdollImitator(data),
        AbilityTypes.ragdollController => new TPCAbilityRagdollController(data),
        AbilityTypes.ragdollInStandingState => new TPCAbilityRagdollInStandingState(data),
        AbilityTypes.KickReceive => new TpcAbilityReceivingKick(data),
        AbilityTypes.FbbIkWeightResolver => new FbbIkWeightResolver(data),
        AbilityTypes.AimIkWeightResolver => new AimIkWeightResolver(data),
        AbilityTypes.blockingByMeeleWeapon => new TPCAbilityBlockingByMelee(data),
        AbilityTypes.attackByHands => new TPCAbilityFightingByHands(data),
        AbilityTypes.AttackByRangeWeapon => new TpcAttackByRangeWeaponAbility(data),
        AbilityTypes.FixIkUpdateOrder => new TpcAbilityIkUpdateOrder(data),
        AbilityTypes.autoMoveToTarget => new TPCAbilityAutoMoving(data),
        AbilityTypes.AimAbility => new AimAbility(data),
        _ => new TPCAbilityManager(data),
    };
}
