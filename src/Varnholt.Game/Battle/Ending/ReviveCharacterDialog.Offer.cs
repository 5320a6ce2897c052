namespace Varnholt.Game.Battle.Ending;

public sealed partial class ReviveCharacterDialog
{
    const int FirstCost = 10;

    /// <summary>Raised after every revive.</summary>
    public static event Action? OnRevivedStatic;

    /// <summary>Doubles with each paid revive of a battle.</summary>
    public static int Cost { get; private set; } = FirstCost;

    public static Currency Currency { get; private set; } = Currency.Gems;
    public static int ShowedCount { get; private set; }

    /// <summary>One revive of a battle can be had for watching an ad.</summary>
    public static bool AdAvailible { get; private set; } = true;

    public static void ResetOffer() => (Cost, Currency, ShowedCount, AdAvailible) = (FirstCost, Currency.Gems, 0, true);
}
