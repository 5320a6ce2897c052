/*
 * Keeps currency balances as entries that a credit or a set creates and a payment does not, and
 * the time of the last reward for each subscription offer.
 */
namespace Varnholt.Game.Data.Account;

public sealed partial class AccountModel
{
    public int GetCurrency(Currency type) => CurrencyReward.Entry(type)?.Amount ?? 0;

    /// <summary>
    /// A currency without an entry suffices for an amount of 0 alone, as comparing null gives
    /// false.
    /// </summary>
    public bool IsEnoughCurrency(Currency type, int amount) => amount == 0 || CurrencyReward.Entry(type)?.Amount >= amount;

    /// <summary>Has no floor; false only when the currency was never credited.</summary>
    public bool PayCurrency(Currency type, int amount)
    {
        if (CurrencyReward.Entry(type) is not { } entry)
            return false;

        entry.Amount -= amount;
        return true;
    }

    public void AddAmountCurrency(Currency type, int amount) => CurrencyReward.EnsureEntry(type).Amount += amount;

    public void SetAmountCurrency(Currency type, int amount) => CurrencyReward.EnsureEntry(type).Amount = amount;

    /// <summary>
    /// Compares calendar days, not 24 hours: a reward taken at 23:50 is available again at 00:10.
    /// </summary>
    public bool HasAvailableSubscribeReward(DateTime serverTime, InAppOfferType offerType) =>
        !SubscribeProperties.Exists(entry => entry.OfferType == offerType && entry.LastRewardTime.Date == serverTime.Date);

    public void SetSubscribeRewardTime(DateTime serverTime, InAppOfferType offerType) =>
        SubscribeProperties.FindOrAdd(entry => entry.OfferType == offerType, () => new() { OfferType = offerType }).LastRewardTime = serverTime;
}
