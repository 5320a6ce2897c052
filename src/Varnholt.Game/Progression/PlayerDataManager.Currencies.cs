/*
 * Moves currencies in and out of the account, prices gold in gems, and grants reward and purchase
 * bundles. AddCurrency and RemoveCurrency change the balance first and raise their events
 * afterwards, so subscribers read the new amount. The bundle methods are built on AddCurrency, and
 * they hand boosters and item cards to the methods that own those. Of all these, only
 * ApplyRewardProfile saves.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    /// <summary>
    /// Prices round up to a whole gem: 200 gold cost 2 gems and 250 cost 3.
    /// </summary>
    const int GoldPerGem = 100;

    /// <summary>Raised with the new gold balance.</summary>
    public static event Action<int>? ChangeGold;
    public static event Action<Currency>? ChangeCurrency;

    public static int GetCurrency(Currency currency) => Account.GetCurrency(currency);

    public static bool IsEnoughCurrency(Currency currency, int amount) => Account.IsEnoughCurrency(currency, amount);

    /// <summary>Credits a currency; the caller saves.</summary>
    public static void AddCurrency(Currency currency, int amount)
    {
        Account.AddAmountCurrency(currency, amount);
        // A value outside the enum throws here, before either event is raised.
        RequireKnown(currency);
        // Gold has its own event, skipped when the amount is 0; ChangeCurrency below is raised in
        // either case.
        if (currency == Currency.Gold && amount != 0)
            ChangeGold?.Invoke(GetCurrency(Currency.Gold));
        ChangeCurrency?.Invoke(currency);
    }

    /// <summary>Spends a currency, with no floor: the caller asks <see cref="IsEnoughCurrency"/> first, and saves.</summary>
    public static void RemoveCurrency(Currency currency, int amount)
    {
        Account.PayCurrency(currency, amount);
        RequireKnown(currency);
        if (currency == Currency.Gold && amount > 0)
            ChangeGold?.Invoke(GetCurrency(Currency.Gold));
        // Spending also reports a general data change, which AddCurrency does not.
        OnChangeData?.Invoke();
        ChangeCurrency?.Invoke(currency);
    }

    /// <summary>Spends as <see cref="RemoveCurrency"/> does, and tells whether that took anything.</summary>
    public static bool Pay(Currency currency, int amount)
    {
        // The result comes from comparing balances, so an amount of 0 gives false. It does not
        // test whether the price was affordable; with no floor, the balance may go negative.
        var before = GetCurrency(currency);
        RemoveCurrency(currency, amount);
        return GetCurrency(currency) != before;
    }

    public static CurrencyProfile? GetCurrencyProfile(Currency currency) =>
        EntityProfilesDb.GetProfiles<CurrencyProfile>().FirstOrDefault(profile => profile.CurrencyModel.CurrencyType == currency);

    /// <summary>The currency that buys a missing amount of another.</summary>
    public static CurrencyProfile? GetConvertCurrency(Currency currency) => GetCurrencyProfile(Currency.Gems);

    /// <summary>The gems that buy an amount of a currency; only gold can be bought.</summary>
    public static int GetValueConvertCurrency(Currency currency, int value) =>
        currency == Currency.Gold ? EconomyMath.DivideRoundingUp(value, GoldPerGem) : 0;

    /// <summary>Grants a bundle's currencies, boosters, tournament cards and item cards, and saves.</summary>
    public static bool ApplyRewardProfile(RewardProfile? rewardProfile)
    {
        // Without a profile or model nothing is granted or saved, and false tells the caller so.
        if (rewardProfile?.RewardModel is not { } reward)
            return false;

        // InApp, AdsToken and None entries are passed over and do not end up as a balance.
        foreach (var entry in reward.CurrencyReward.Where(entry => entry.Type is not (Currency.InApp or Currency.AdsToken or Currency.None)))
        {
            // Checked ahead of AddCurrency, so an undefined type throws before its own entry is
            // credited.
            RequireKnown(entry.Type);
            AddCurrency(entry.Type, entry.Amount);
        }
        // The bundle's source goes along with each booster, so the account is told where it came
        // from.
        foreach (var booster in reward.BoosterProfiles)
            AddBooster(booster, reward.RewardSource);
        foreach (var id in reward.TournamentCardIds)
        {
            // An id that is not a tournament card is passed over, and without a current tournament
            // user the card is not granted.
            if (EntityProfilesDb.GetProfile(id) is TournamentBonusProfile card)
                GetCurrentTournamentUser()?.AddTournamentBonus(card);
        }
        foreach (var cards in reward.RewardCardProperties)
            AddProgressItem(cards.BaseProfileId, cards.Amount);
        // One save after all parts, so that currencies, boosters and cards of a bundle are written
        // together.
        SaveProgress();
        return true;
    }

    public static bool ApplyPurchaseSetProfile(PurchaseSetProfile? purchaseSetProfile)
    {
        if (purchaseSetProfile?.PurchaseSetModel is not { } set)
            return false;
        // Unlike ApplyRewardProfile, this does not save; the caller does so after the grant.
        AddCurrency(Currency.Gems, set.CountGems);
        AddCurrency(Currency.BattlePass, set.CountBattlePass);
        // Each of these three calls raises OnBoostersUpdated, so one purchase notifies subscribers
        // three times.
        AddBoosterCustomDuration(BoosterType.DoubleRewardInApps, set.DoublePointsSeconds);
        AddBoosterCustomDuration(BoosterType.DoubleGold, set.DoubleGoldSeconds);
        AddBoosterCustomDuration(BoosterType.DoubleExp, set.DoubleExpSeconds);
        return true;
    }

    public static void ApplyOnlyGems(RewardProfile? rewardProfile)
    {
        // Other currencies, boosters and cards in the bundle are ignored. A null profile becomes
        // an empty list, so nothing is credited.
        foreach (var entry in rewardProfile?.RewardModel.CurrencyReward.Where(entry => entry.Type == Currency.Gems) ?? [])
            AddCurrency(Currency.Gems, entry.Amount);
    }

    /// <summary>
    /// Rejects numbers that match no member of the enum. Currency.None is a member, so it passes,
    /// and callers that must exclude it filter it themselves.
    /// </summary>
    static void RequireKnown(Currency currency)
    {
        if (!Enum.IsDefined(currency))
            throw new ArgumentOutOfRangeException(nameof(currency), currency, null);
    }
}
