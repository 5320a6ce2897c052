namespace Varnholt.Game.Data.Rewards;

/// <summary>The gold and the item cards that a random reward pays in one league.</summary>
public sealed class RandomItemProperty
{
    public int MinGold { get; set; }
    public int MaxGold { get; set; }
    public int LeagueIndex { get; set; }
    public int CardCount { get; set; }
    public List<RandomCardProperty> RandomCardProperties { get; set; } = [];

    /// <summary>How many different items one roll may hold.</summary>
    public int DistinctCap => Math.Min(CardCount / 10 + 3, 8);

    public static int MaxUniqueCardByRarity(Rarities rarities, int max) => Math.Max(1, rarities switch
    {
        Rarities.Common or Rarities.Uncommon => max / 2,
        Rarities.Rare => max / 3,
        Rarities.Epic => max / 5,
        Rarities.Legendary => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(rarities)),
    });

    public static List<RewardCardProperty> GetCardsByPool(List<int> pool, float changeExtraCard, int guaranteedCount, int maxUniqueCard)
    {
        List<RewardCardProperty> entries = [];
        if (maxUniqueCard == 0 || pool.Count == 0)
            return entries;

        var count = guaranteedCount + (changeExtraCard >= Rng.Range(0f, 1f) ? 1 : 0);
        for (var i = 0; i < count; i++)
        {
            var id = entries.Count < maxUniqueCard ? pool.RandomEntry() : entries.RandomEntry().BaseProfileId;
            entries.FindOrAdd(entry => entry.BaseProfileId == id, () => new() { BaseProfileId = id }).Amount++;
        }

        return entries;
    }

    public int CalculateGold() => Rng.Range(MinGold, MaxGold + 1);

    /// <summary>Deals the rarity lines, then fills up with common and uncommon cards as far as the distinct cap allows.</summary>
    public List<RewardCardProperty> CalculateCardsByPool(AvailableCardPool availableCardPool)
    {
        List<RewardCardProperty> cards = [];
        foreach (var line in RandomCardProperties)
        {
            var pool = availableCardPool.GetPoolByRarity(line.Rarities);
            cards.AddRange(GetCardsByPool(pool, line.ExtraCardChance, line.GuaranteedCountCard, DistinctCapOf(line)));
        }

        List<int> rest = [.. availableCardPool.CommonCards, .. availableCardPool.UncommonCards];
        cards.AddRange(GetCardsByPool(rest, 0, CardCount - cards.Sum(card => card.Amount), Math.Max(DistinctCap - cards.Count, 0)));
        return cards;
    }

    public int DistinctCapOf(RandomCardProperty line) =>
        line.GuaranteedCountCard == CardCount ? DistinctCap : MaxUniqueCardByRarity(line.Rarities, DistinctCap);
}

/// <summary>The cards of one rarity that a rule guarantees, and the chance of one more.</summary>
public sealed class RandomCardProperty
{
    public Rarities Rarities { get; set; }
    public int GuaranteedCountCard { get; set; }
    public float ExtraCardChance { get; set; }
}
