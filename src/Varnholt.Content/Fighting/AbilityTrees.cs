using Varnholt.Game.Combat.Controller.Abilities;
using Varnholt.Game.Combat.Controller.Objects.Units;
using static Varnholt.Game.Combat.Controller.Abilities.AbilityTypes;

namespace Varnholt.Content.Fighting;

/// <summary>Which abilities a human and a beast have, and which run only under which.</summary>
static class AbilityTrees
{
    // Falling and rising lie outside the standing groups, or nobody would get up.
    public static Node Human() => Root(UnitType.Human,
        Ability(ragdollController),
        Ability(KickReceive),
        Moving(
            whileWalking: Ability(humanCornerClimbingDetectFromWalking),
            whileFalling: Ability(humanCornerClimbingDetectFromFalling)),
        Ability(connectedToBody, Ability(climbingOnCornerFromHang), Ability(climbingOnCornerFromWalk)),
        Fighting(Ability(AttackByRangeWeapon), Ability(AbilityTypes.AimAbility)),
        Ability(AbilityTypes.FbbIkWeightResolver),
        Ability(AbilityTypes.AimIkWeightResolver),
        Ability(FixIkUpdateOrder));

    public static Node Beast() => Root(UnitType.Beast, Ability(RagdollImitator), Moving(), Fighting());

    // Ground movement goes on while a fighter is down, or it would glide away at its last speed. Ground detection rests during
    // a climb, which it would otherwise take for a fall.
    static Node Moving(Node? whileWalking = null, Node? whileFalling = null) => Ability(freeMoving,
        Ability(detectOnGround),
        Ability(jumping,
            Ability(moveOnGround),
            Ability(ragdollInStandingState, Ability(animatorMoveParametersController), Ability(autoMoveToTarget), whileWalking)),
        Ability(globalGravityFalling, Ability(ragdollInStandingState, whileFalling)));

    static Node Fighting(params ReadOnlySpan<SceneObject?> ranged) => Ability(ragdollInStandingState,
        Ability(fightingAnimationMode),
        Ability(attackByRightHandMeeleWeapon),
        Ability(attackByHands),
        Ability(blockingByMeeleWeapon)).With(ranged);

    static Node Root(UnitType unit, params ReadOnlySpan<SceneObject?> children) =>
        Ability(manager, children).With(new AbilityInitializer { unitType = unit });

    static Node Ability(AbilityTypes type, params ReadOnlySpan<SceneObject?> children) =>
        new Node(type.ToString()).With(new AbilityContainerObject { _type = type }).With(children);
}
