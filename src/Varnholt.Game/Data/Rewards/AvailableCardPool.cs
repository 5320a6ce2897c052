namespace Varnholt.Game.Data.Rewards;

/// <summary>The item ids that cards are drawn from, by rarity; an id listed twice is twice as likely.</summary>
public sealed class AvailableCardPool
{
    public List<int> LegendCards { get; set; } = [];
    public List<int> EpicCards { get; set; } = [];
    public List<int> RareCards { get; set; } = [];
    public List<int> UncommonCards { get; set; } = [];
    public List<int> CommonCards { get; set; } = [];

    List<int>[] ByRarity => [CommonCards, UncommonCards, RareCards, EpicCards, LegendCards];

    public void AddElementById(int id)
    {
        if (id > 0)
            GetPoolByRarity(new ProgressItemModel(id).Rarities).Add(id);
    }

    public void RemoveElementById(int id) => Array.ForEach(ByRarity, pool => pool.Remove(id));

    /// <summary>The list itself, not a copy.</summary>
    public List<int> GetPoolByRarity(Rarities rarities) => rarities is >= Rarities.Common and <= Rarities.Legendary
        ? ByRarity[(int)rarities]
        : throw new ArgumentOutOfRangeException(nameof(rarities));

    public int GetCountCard() => ByRarity.Sum(pool => pool.Count);

    /// <summary>A new item for every id from common up to the given rarity.</summary>
    public List<ProgressItemModel> GetAllProgressItemModels(Rarities rarities) =>
        [.. ByRarity.Take((int)rarities + 1).SelectMany(pool => pool).Select(id => new ProgressItemModel(id))];
}
