namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>A chest's number of cards, and how many of them are rare or better.</summary>
public sealed class RaritiesChestCardsDetailsView : Component
{
    public Label allText = null!;
    public Label? rareText;
    public Label? epicText;
    public Label? legendaryText;

    public void Init(int totalCards, List<GuaranteedCardData>? guaranteed)
    {
        allText.Text = $"{totalCards}";
        foreach (var cards in guaranteed?.Where(cards => cards.Amount > 0) ?? []) LabelOf(cards.Rarities)?.Text = $"{cards.Amount}";
    }

    Label? LabelOf(Rarities rarity) =>
        rarity switch { Rarities.Rare => rareText, Rarities.Epic => epicText, Rarities.Legendary => legendaryText, _ => null };
}
