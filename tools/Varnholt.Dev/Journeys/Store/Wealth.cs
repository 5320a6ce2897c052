/*
 * Takes gold, gems and cards as one value, from the account or from the labels of the open reward
 * window, so that a journey can check that what it held before plus what it was shown equals what
 * it holds now.
 */
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Dev.Journeys.Store;

/// <summary>What a player holds, or what a reward adds to it.</summary>
readonly record struct Wealth(int Gold = 0, int Gems = 0, int Cards = 0)
{
    public static Wealth Now => new(
        PlayerDataManager.GetCurrency(Currency.Gold),
        PlayerDataManager.GetCurrency(Currency.Gems),
        PlayerDataManager.GetAllItemsInventory().Where(entry => entry.Value).Sum(entry => entry.Key.AmountCard));

    /// <summary>The sum of the reward cards that lie face up.</summary>
    public static Wealth OnTheTable => new(Shown(Currency.Gold), Shown(Currency.Gems), Fronts<ItemView>().Sum(card => Figure(card.rewardAmountText!)));

    public static Wealth operator +(Wealth a, Wealth b) => new(a.Gold + b.Gold, a.Gems + b.Gems, a.Cards + b.Cards);

    static int Shown(Currency currency) =>
        Fronts<CurrencyView>().Where(card => card.currencyProperty!.Type == currency).Sum(card => Figure(card.currencyAmountText!));

    static List<T> Fronts<T>() where T : Component => OpenRewardWindow.Instance!.Node.GetAllInChildren<T>();

    /// <summary>
    /// Leading x and + signs are dropped first, so "x25" gives 25; text that is still no whole
    /// number throws.
    /// </summary>
    static int Figure(Label label) => int.Parse(label.Text.TrimStart('x', '+'));
}
