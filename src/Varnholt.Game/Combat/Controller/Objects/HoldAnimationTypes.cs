namespace Varnholt.Game.Combat.Controller.Objects;

/// <summary>The stance that a held object asks of its holder.</summary>
public enum HoldAnimationTypes
{
    neutral = 0,
    oneHandSword = 1,
    twoHandSword = 2,
    OneHandSpear = 3,
    TwoHandSpear = 4,
    Bow = 5,
}
