namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>A number of cards of one rarity.</summary>
public sealed class ChestDescriptionRarityView : Component
{
    public Image cardBackRarityImage = null!;
    public Label cardAmount = null!;
    public Label rarityNameText = null!;
    public string amountPrefix = "x";
    public bool repaintRarity;

    public void Init(Rarities rarity, int amount)
    {
        if (rarity is < Rarities.Common or > Rarities.Legendary) throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null);

        cardBackRarityImage.Sprite = rarity.GetBack();
        cardAmount.Text = $"{amountPrefix}{amount}";
        rarityNameText.Text = rarity.ToLocalizedString();
        if (repaintRarity) rarityNameText.Color = rarity.ToColor();
    }
}
