/*
 * Draws the progress bar of an item card and loads the card back that belongs to a rarity.
 */
namespace Varnholt.Game.Ui.Store.Reveal;

// Placeholder: the inventory's card bar and card backs.
public sealed class ItemExpPanel : Component
{
    public Image noLevelExpLine = null!, levelExpLine = null!;
    public Label amountText = null!;

    public void Show(int amount, int needToLevel, bool isNew, bool isMaxLevel)
    {
        levelExpLine.SetShown(amount >= needToLevel);
        // The cast keeps the fraction: 5 of 20 gives 0.25, where integer division would give 0.
        noLevelExpLine.FillAmount = (float)amount / needToLevel;
        amountText.Text = $"{amount}/{needToLevel}";
    }
}

static class SpriteRaritiesItemsAsset
{
    /// <summary>
    /// The enum member's name is part of the resource path, so renaming a member means renaming its
    /// sprite.
    /// </summary>
    public static Sprite? GetSpriteByTypeStatic(Rarities rarity) => Resources.Load<Sprite>($"Kit/Card/{rarity}");
}
