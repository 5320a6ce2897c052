/*
 * Draws one rung of the reward ladder from either of two kinds of reward. A random reward shows
 * its gold, card counts by rarity and a fan of card backs; a fixed one shows its gold and the
 * cards themselves. Both go through UpdateView, which resets the shared parts, and
 * SetViewCompleted later marks the rung as reached.
 */
using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Battle.Waves.Ladder;

/// <summary>One rung of the wave event's ladder: gold with cards by rarity, or with the very cards of the final prize.</summary>
public sealed class WaveEventRewardView : Component
{
    public Image topYellowLine = null!, botYellowLine = null!;
    public Node waveNumberBack = null!;
    public Label waveNumberText = null!;
    public RewardNumberOfCardsView numberOfCardsView = null!;
    public RewardView[] specificCardReward = [];
    public CardBacksView cardBacksView = null!;
    public Label goldRewardText = null!;
    public Image[] completedImages = [];
    public OpacityGroup[] canvasGroups = [];

    public int WaveNumber { get; private set; }

    public void Init(int waveNumber, RandomRewardProfile reward)
    {
        // Lines with an amount of 0 are dropped, so they take up neither a count nor a card back.
        var cards = reward.GuaranteedCardData.Where(line => line.Amount > 0).Select(line => (line.Amount, line.Rarities)).ToList();
        UpdateView(waveNumber, reward.RandomCurrencyData.FirstOrDefault()?.MinValue ?? 0, []);
        // Has to follow UpdateView, which hides this view for the sake of rungs with fixed cards.
        numberOfCardsView.SetShown(true);
        numberOfCardsView.Init(cards);
        cardBacksView.Show(cards.ConvertAll(line => line.Rarities));
    }

    public void Init(int waveNumber, RewardProfile reward) => UpdateView(waveNumber, reward.GetAmountCurrency(Currency.Gold),
        reward.RewardModel.RewardCardProperties.ConvertAll(cards => new ProgressItemModel(cards.BaseProfileId) { AmountCard = cards.Amount }));

    /// <summary>
    /// At 5 wins the ladder dims rungs 1 to 5 and hides the number only on rung 5, where the helmet
    /// sits.
    /// </summary>
    public void SetViewCompleted(bool value, float completedAlpha, bool hideWaveNumber)
    {
        foreach (var mark in completedImages) mark.SetShown(value);
        foreach (var group in canvasGroups) group.Alpha = value ? completedAlpha : 1;
        waveNumberBack.SetActive(!hideWaveNumber);
    }

    public void HideTopYellowLine() => topYellowLine.SetShown(false);

    public void HideBottomYellowLine() => botYellowLine.SetShown(false);

    void UpdateView(int waveNumber, int gold, List<ProgressItemModel> items)
    {
        (WaveNumber, waveNumberText.Text, goldRewardText.Text) = (waveNumber, $"{waveNumber}", $"{gold}");
        numberOfCardsView.SetShown(false);
        foreach (var (index, card) in specificCardReward.Index())
        {
            // Places beyond the items are hidden, and items beyond the places are not shown.
            card.SetShown(index < items.Count);
            if (index < items.Count) card.InitItem(items[index]);
        }
    }
}
