using Varnholt.Game.Ui.Store;

namespace Varnholt.Game.Battle.Waves.Ladder;

/// <summary>How many cards of each rarity a prize holds.</summary>
public sealed class RewardNumberOfCardsView : Component
{
    public List<NumberOfCards> numberOfCards = [];

    public void Init(List<(int Amount, Rarities Rarity)> cards)
    {
        foreach (var (index, view) in numberOfCards.Index())
        {
            view.SetShown(index < cards.Count);
            if (index < cards.Count) view.Show(cards[index].Amount, cards[index].Rarity);
        }
    }
}

/// <summary>A number of cards of one rarity.</summary>
public sealed class NumberOfCards : Component
{
    public Image cardsImage = null!;
    public Label cardsAmountText = null!;

    public void Show(int amount, Rarities rarity) => (cardsAmountText.Text, cardsImage.Sprite) = ($"{amount}", rarity.GetCardsIcon());
}
