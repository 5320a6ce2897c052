namespace Varnholt.Game.Ui.Store.Chests;

// Placeholder: the road map's row of a chest's contents.
public sealed class ChestDescriptionRarityView : Component
{
    public Image cardBackRarityImage = null!;
    public Label cardAmount = null!, rarityNameText = null!;

    public void Init(Rarities rarity, int amount) =>
        (cardBackRarityImage.Sprite, cardAmount.Text, rarityNameText.Text) = (rarity.GetCardsIcon(), $"x{amount}", rarity.ToLocalizedString());
}
