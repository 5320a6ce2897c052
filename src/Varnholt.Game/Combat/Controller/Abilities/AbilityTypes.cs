/*
 * Each value selects the class that AbilityContainerObject builds for a node, and manager is the
 * one that relies on the default there.
 */
namespace Varnholt.Game.Combat.Controller.Abilities;

/// <summary>Names the ability that a node of a fighter's template stands for.</summary>
public enum AbilityTypes
{
    /// <summary>
    /// Zero is the enum's default, so a container whose type was never set builds a manager.
    /// </summary>
    manager = 0,
    freeMoving = 1,
    moveOnGround = 2,
    jumping = 3,
    attackByRightHandMeeleWeapon = 4,
    fightingAnimationMode = 5,
    globalGravityFalling = 6,
    animatorMoveParametersController = 7,
    detectOnGround = 8,
    humanCornerClimbingDetectFromFalling = 9,
    connectedToBody = 10,
    climbingOnCornerFromHang = 11,
    humanCornerClimbingDetectFromWalking = 12,
    climbingOnCornerFromWalk = 13,
    RagdollImitator = 14,
    ragdollController = 15,
    ragdollInStandingState = 16,
    KickReceive = 17,
    FbbIkWeightResolver = 18,
    AimIkWeightResolver = 19,
    blockingByMeeleWeapon = 20,
    attackByHands = 21,
    AttackByRangeWeapon = 22,
    FixIkUpdateOrder = 23,
    /// <summary>
    /// The numbers 24 to 29 have no name, and a node holding one would also become a manager.
    /// </summary>
    autoMoveToTarget = 30,
    AimAbility = 31,
}
