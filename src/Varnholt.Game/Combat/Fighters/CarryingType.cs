using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Fighters;

/// <summary>The slot of a carried item, numbered like <see cref="TakingTypes"/>.</summary>
public enum CarryingType
{
    None = 0,
    InBothHandsMainlyRight = 1,
    InRightHand = 2,
    InLeftHand = 3,
    LeftBelt = 4,
    RightBelt = 5,
    SpineRightToLeft = 6,
    SpineLeftToRight = 7,
    Body = 8,
    InBothHandsMainlyLeft = 9,
    Head = 10,
}

/// <summary>How the slots of a record relate to each other.</summary>
public static class Extension
{
    /// <summary>Whether two slots cannot both be filled.</summary>
    public static bool IsCompetitive(this CarryingType t1, CarryingType t2) => ((TakingTypes)t1).IsCompetitive((TakingTypes)t2);

    public static bool IsHandSlot(this CarryingType slot) => ((TakingTypes)slot).IsHandSlot();
}
