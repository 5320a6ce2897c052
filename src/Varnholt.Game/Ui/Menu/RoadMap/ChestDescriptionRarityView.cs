/*
 * Picks the sprite and name key that the prefab holds for a rarity, then writes the image, the
 * prefixed amount and the translated name.
 */
namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>A number of cards of one rarity.</summary>
public sealed class ChestDescriptionRarityView : Component
{
    public Image cardBackRarityImage = null!;
    public Label cardAmount = null!;
    public Label rarityNameText = null!;
    public Sprite? common, uncommon, rare, epic, legendary;
    /// <summary>
    /// These are localization keys, not texts; Init translates the chosen one.
    /// </summary>
    public string commonNameKey = "", uncommonNameKey = "", rareNameKey = "", epicNameKey = "", legendaryNameKey = "";
    public string amountPrefix = "x";
    public bool repaintRarity;

    public void Init(Rarities rarity, int amount)
    {
        // A rarity without an arm throws before any widget changes, so a new enum value needs its
        // sprite, key and arm here.
        var (sprite, nameKey) = rarity switch
        {
            Rarities.Common => (common, commonNameKey),
            Rarities.Uncommon => (uncommon, uncommonNameKey),
            Rarities.Rare => (rare, rareNameKey),
            Rarities.Epic => (epic, epicNameKey),
            Rarities.Legendary => (legendary, legendaryNameKey),
            _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
        };
        cardBackRarityImage.Sprite = sprite;
        cardAmount.Text = $"{amountPrefix}{amount}";
        rarityNameText.Text = XLocalization.Get(nameKey);
        // Without repaintRarity the label keeps the colour it has.
        if (repaintRarity) rarityNameText.Color = rarity.ToColor();
    }
}
