/*
 * Turns a weighted roll table into concrete bundles and into previews of what it may pay.
 * CalculateRewardProfile draws one outcome, pays its currencies, then adds items, boosters, cards,
 * league gold and tournament cards to a new RewardProfile. GenerateRandomRewardProfileByIndex
 * instead copies a league rule's promises into the unsaved preview fields, without rolling.
 * GetAllRandomCurrencyData works from the table's currency groups, so on such a preview, whose
 * table is empty, it returns nothing.
 */
namespace Varnholt.Game.Data.Rewards;

/// <summary>A chest or other random reward: a table that becomes a new bundle each time it is rolled.</summary>
public sealed class RandomRewardProfile : EntityProfileInGame
{
    public static readonly IReadOnlyList<Currency> CurrencyForShow = [Currency.Gold, Currency.Gems];

    /// <summary>
    /// The explicit key replaces the camel-case randomRewardModel; changing it would stop stored
    /// tables from matching.
    /// </summary>
    [SavedAs("randomRandomRewardModel")] public RandomRewardModel RandomRewardModel { get; private set; } = new();

    // Filled in previews only.
    [NonSerialized] public int CountAllWeaponCard;
    [NonSerialized] public List<GuaranteedCardData> GuaranteedCardData = [];
    [NonSerialized] public List<RandomCurrencyData> RandomCurrencyData = [];

    /// <summary>
    /// Flattens the groups of all outcomes and ignores weights, so the ranges below span the whole
    /// table, not one roll.
    /// </summary>
    IEnumerable<List<RandomCurrencyProperty>> Groups =>
        RandomRewardModel.RandomRewardElements.SelectMany(element => element.RandomCurrencyGroups).Select(group => group.RandomCurrencyProperties);

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        RandomRewardModel = new();
    }

    /// <summary>Rolls the table for a league; <paramref name="scale"/> multiplies the contents.</summary>
    public RewardProfile CalculateRewardProfile(int scale, int leagueIndex)
    {
        var table = RandomRewardModel;
        // Drawn once per call, not once per scale step: at scale 3 an outcome of 50 gold pays 150,
        // never three different outcomes. With no outcome drawn, the loop below pays nothing.
        var outcome = table.RandomRewardElements.PickWeighted(element => element.Weight);
        var bundle = new RewardProfile();
        var contents = bundle.RewardModel;
        bundle.EntityWithArt.Icons.Append(EntityWithArt.Icons);

        foreach (var group in outcome?.RandomCurrencyGroups ?? [])
        {
            var chosen = group.CalculateCurrencyProperty();
            Pay(chosen.Type, chosen.Amount);
        }

        // Cards are rolled afresh on each pass, while items and boosters simply repeat. Lists are
        // appended without merging, so one item can appear in several card entries.
        for (var i = 0; i < scale; i++)
        {
            contents.ItemsIds.AddRange(table.ItemsIds);
            contents.BoostersIds.AddRange(table.BoosterIds);
            contents.RewardCardProperties.AddRange(table.CalculateCardsByLeague(leagueIndex));
        }

        // The league's gold is also rolled once and then multiplied, and it adds to any gold the
        // outcome already paid.
        Pay(Currency.Gold, table.CalculateGoldByLeague(leagueIndex));

        // Drawing does not shrink this list, so the same bonus can come up again. The count check
        // skips the loop when there is nothing to draw from.
        List<int> bonuses = [.. PlayerDataManager.GetTournamentBonusesByDailyReward()];
        for (var i = 0; i < scale * table.CountRandomTournamentCard && bonuses.Count > 0; i++)
            contents.TournamentCardIds.Add(bonuses.RandomEntry());
        return bundle;

        void Pay(Currency currency, int amount)
        {
            // Skips amounts of zero, such as the fallback of an empty group, because even a zero
            // entry would make RewardProfile.IsEmpty return false.
            if (scale * amount > 0)
                contents.AddAmountCurrency(currency, scale * amount);
        }
    }

    /// <summary>A preview of what the league's rule promises; its own table is empty.</summary>
    public RandomRewardProfile GenerateRandomRewardProfileByIndex(int leagueIndex)
    {
        // A league without its own rule previews the first rule, or a blank one if there are no
        // rules.
        var rule = RandomRewardModel.GetRandomItemPropertyByLeague(leagueIndex);
        var preview = new RandomRewardProfile
        {
            Entity = Entity,
            CountAllWeaponCard = rule.CardCount,
            GuaranteedCardData = rule.RandomCardProperties.ConvertAll(
                line => new GuaranteedCardData { Amount = line.GuaranteedCountCard, Rarities = line.Rarities }),
            RandomCurrencyData = [new() { CurrencyType = Currency.Gold, MinValue = rule.MinGold, MaxValue = rule.MaxGold }],
        };
        preview.EntityWithArt.Icons.Append(EntityWithArt.Icons);
        return preview;
    }

    public List<RandomCurrencyData> GetAllRandomCurrencyData() =>
    [
        .. CurrencyForShow
            .Select(type => new RandomCurrencyData { CurrencyType = type, MinValue = MinCurrency(type), MaxValue = MaxCurrency(type) })
            .Where(range => range.MaxValue > 0),
    ];

    /// <summary>
    /// The int.MinValue default marks a currency that no group holds, which the MaxValue filter
    /// above then drops.
    /// </summary>
    public int MaxCurrency(Currency currency) => Groups.SelectMany(group => AmountsIn(group, currency)).DefaultIfEmpty(int.MinValue).Max();

    /// <summary>0 when a group may pay something else instead.</summary>
    public int MinCurrency(Currency currency) =>
        Groups.SelectMany(group => AmountsIn(group, currency).Select(amount => group.Count > 1 ? 0 : amount)).DefaultIfEmpty(0).Min();

    static IEnumerable<int> AmountsIn(List<RandomCurrencyProperty> group, Currency currency) =>
        group.Where(entry => entry.CurrencyProperty.Type == currency).Select(entry => entry.CurrencyProperty.Amount);
}
