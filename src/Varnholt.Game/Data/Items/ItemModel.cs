/*
 * Groups the rarity, price, slot and access data that item profiles share.
 */
namespace Varnholt.Game.Data.Items;

/// <summary>What every item profile has.</summary>
public sealed class ItemModel
{
    public ItemCategoriesProperty ItemCategories { get; private set; } = new();
    public string OldIndexItem { get; set; } = "";
    public int RequireLeague { get; set; }
    public int Price { get; set; }
    public Currency Currency { get; set; } = Currency.None;
    public bool IsTutorial { get; set; }
    public Rarities Rarities { get; set; }

    /// <summary>
    /// Resets only the kind and the slot; price, rarity and the rest keep their values.
    /// </summary>
    public void InitModel() => ItemCategories = new();
}
