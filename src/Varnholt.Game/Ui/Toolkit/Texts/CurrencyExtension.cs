/*
 * Maps a currency to its localized name, and an amount of it to a sprite type by counting the
 * thresholds that amount has reached. A currency without a case falls back to its enum name and
 * the store sprite.
 */
namespace Varnholt.Game.Ui.Toolkit.Texts;

/// <summary>A currency's name, and the size of pile that pictures an amount of it.</summary>
public static class CurrencyExtension
{
    const string GoldKey = "goldShopBtn";
    const string GemsKey = "store@gems";

    public static string ToLocalizedString(this Currency currency) => currency switch
    {
        Currency.Gold => XLocalization.Get(GoldKey),
        Currency.Gems => XLocalization.Get(GemsKey),
        _ => currency.ToString(),
    };

    public static SpriteUsageTypes UsageTypesByCount(this Currency currency, int count) => currency switch
    {
        Currency.Gold => GetUsageTypeGold(count),
        Currency.Gems => GetUsageTypeGems(count),
        _ => SpriteUsageTypes.StoreUI,
    };

    public static SpriteUsageTypes GetUsageTypeGold(int count) => Pile(count, 5000, 50000, 100000);

    public static SpriteUsageTypes GetUsageTypeGems(int count) => Pile(count, 80, 170, 360, 950, 2000);

    /// <summary>
    /// Each threshold reached moves one enum value past CountSprite1, so those values must stay
    /// consecutive. 60000 gold reaches 5000 and 50000 and gives CountSprite1 + 2.
    /// </summary>
    static SpriteUsageTypes Pile(int count, params int[] steps) => SpriteUsageTypes.CountSprite1 + steps.Count(step => count >= step);
}
