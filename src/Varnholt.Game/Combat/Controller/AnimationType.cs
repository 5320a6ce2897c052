/*
 * Numbers the states of a fighter's animation graph and sorts some of them into families. The
 * family properties test either a list of names or a numeric range, so a number is more than a
 * label: a member given a value between 30 and 33, or between 50 and 52, joins a family with no
 * change to its test.
 */
namespace Varnholt.Game.Combat.Controller;

/// <summary>The numbers that a fighter's animation graph switches on.</summary>
public enum AnimationType
{
    blocked = -1,
    none = 0,
    falling = 1,
    jumpIdle = 2,
    jumpRunRU = 3,
    jumpRunLU = 4,
    landingIdleHard = 5,
    attackBySwordToLeft = 6,
    attackBySwordToRight = 7,
    blockBySword = 8,
    attackBySwordToForward = 9,
    blockBySwordReaction = 10,
    blockBySwordExit = 11,
    preparingAttackBySword = 12,
    preparingAttackBySwordExit = 13,
    attackKickByRightLeg = 14,
    PreparingAttackByBow = 15,
    PreparingAttackByBowExit = 16,
    ShootWithBow = 17,
    DrawArrow = 18,
    DrawArrow2 = 19,
    climbingHumanNoHands = 20,
    climbingHumanUp = 21,
    climbingHumanStay = 22,
    climbingHumanUpFromStay = 23,
    dodgeRight = 30,
    dodgeLeft = 31,
    dodgeBack = 32,
    dodgeForward = 33,
    reciveDamage = 50,
    reciveBigDamage = 51,
    reciveMediumDamage = 52,
    death = 60,
    death1 = 61,
    death2 = 62,
    tauntBattlecry = 70,
    blockByShield = 109,
    EmptyTransition = 110,
}

/// <summary>The families that animation numbers fall into.</summary>
public static class AnimationFamilies
{
    extension(AnimationType type)
    {
        public bool IsJump => type is AnimationType.jumpIdle or AnimationType.jumpRunRU or AnimationType.jumpRunLU;

        // The kick (14) and the preparing poses (12 and 13) do not count as swings.
        public bool IsSwing =>
            type is AnimationType.attackBySwordToLeft or AnimationType.attackBySwordToRight or AnimationType.attackBySwordToForward;

        // Both ends belong to the range, so 30 and 33 pass.
        public bool IsDodge => type is >= AnimationType.dodgeRight and <= AnimationType.dodgeForward;

        public bool IsHitReaction => type is >= AnimationType.reciveDamage and <= AnimationType.reciveMediumDamage;
    }
}
