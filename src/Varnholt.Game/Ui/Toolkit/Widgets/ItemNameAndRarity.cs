namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>An item's name with its rarity in the rarity's colour.</summary>
public sealed class ItemNameAndRarity : Component
{
    public Label nameText = null!;
    public Label rarityText = null!;

    public void SetNameAndRarity(string localizedName, Rarities rarity)
    {
        nameText.Text = localizedName;
        rarityText.Text = rarity.ToLocalizedString();
        rarityText.Color = rarity.ToColor();
    }
}
