namespace Varnholt.Game.Ui.Store.Currencies;

/// <summary>A gem pack's card, with the extra gems while they are doubled. The offer button on the card grants the pack.</summary>
public sealed class GemOfferView : Component
{
    public Label amountText = null!;
    public int amount;
    public Node extraGemsPanel = null!;
    public Label extraGemsText = null!;
    public Node offerPanel = null!;

    protected override void WhenStarted()
    {
        PlayerDataManager.PromotionsChanged += UpdateView;
        UpdateView();
    }

    protected override void WhenDestroyed() => PlayerDataManager.PromotionsChanged -= UpdateView;

    void UpdateView()
    {
        amountText.Text = $"{amount}";
        UpdateViewDoubleGems();
    }

    void UpdateViewDoubleGems()
    {
        var isDoubled = PlayerDataManager.IsAvailablePromotion(PromotionType.DoubleGems);
        extraGemsPanel.SetActive(isDoubled);
        offerPanel.SetActive(isDoubled);
        extraGemsText.Text = $"+{amount} {Currency.Gems.ToLocalizedString()}";
    }
}
