namespace Varnholt.Game.Combat.Controller.Objects;

/// <summary>The places on a fighter where an object can be held or worn.</summary>
public enum TakingTypes
{
    none = 0,
    InBothHandsMainlyRight = 1,
    inRightHand = 2,
    inLeftHand = 3,
    onLeftBelt = 4,
    onRightBelt = 5,
    onSpineRightToLeft = 6,
    onSpineLeftToRight = 7,
    onBody = 8,
    InBothHandsMainlyLeft = 9,
    OnHead = 10,
}

/// <summary>How the slots of a fighter relate to each other.</summary>
public static class Extension
{
    /// <summary>Whether two slots cannot both be filled.</summary>
    public static bool IsCompetitive(this TakingTypes t1, TakingTypes t2) =>
        t1 == t2 || (t1.IsHandSlot() && t2.IsHandSlot() && (t1.TakesBothHands() || t2.TakesBothHands()));

    public static bool IsHandSlot(this TakingTypes slot) => slot.IsStrikingSlot() || slot == TakingTypes.inLeftHand;

    /// <summary>Whether a weapon in this slot can be fought with.</summary>
    public static bool IsStrikingSlot(this TakingTypes slot) => slot.TakesBothHands() || slot == TakingTypes.inRightHand;

    public static bool TakesBothHands(this TakingTypes slot) =>
        slot is TakingTypes.InBothHandsMainlyRight or TakingTypes.InBothHandsMainlyLeft;
}
