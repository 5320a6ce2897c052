namespace Varnholt.Game.Progression.Balance;

/// <summary>Ways of making items to order, for loadouts and opponents.</summary>
static class ItemMath
{
    /// <summary>The highest level of an item made to order, which computer fighters wear.</summary>
    public const int HighestFittedLevel = 30;

    public static IReadOnlyList<Rarities> AllRarities { get; } =
        [Rarities.Common, Rarities.Uncommon, Rarities.Rare, Rarities.Epic, Rarities.Legendary];

    public static ProgressItemModel WithoutCards(this ProgressItemModel item) =>
        new(item.BaseProfileId) { UpgradeLevel = item.UpgradeLevel };

    /// <summary>The stat that an item gives: attack for weapons, defence for all else.</summary>
    public static float Power(this ProgressItemModel item) => item.BaseStat == StatType.AttackPower ? item.GetAttack() : item.GetDefence();

    /// <summary>Sets an item one level below the first at which it reaches a power.</summary>
    public static ProgressItemModel FittedBelow(this ProgressItemModel item, float power)
    {
        while (item.Power() < power && item.UpgradeLevel <= HighestFittedLevel)
            item.UpgradeWithoutCard();
        item.DowngradeWithoutCard();
        return item;
    }
}
