/*
 * Draws one offer's contents from its reward profile into the views laid out on the card. Init
 * does the drawing, once at the start and again on a promotion change if the card is influenced by
 * doubled gems. The timer and sold state are separate: the holder sets them through SetTimerText,
 * SetTimerActive and SetSoldOut, and Init leaves them alone.
 */
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Offers;

/// <summary>The card of one offer: its items and currencies. The panel that holds it runs its timer and says when it is sold.</summary>
public sealed class InAppOffer : Component
{
    public InAppOfferType offerType;
    public List<RewardView> itemRewardViews = [];
    public List<RewardView> currencyRewardViews = [];
    public Node[] doubleGemsPromotionTransforms = [];
    public Label? doubleGemsPromotionText;

    /// <summary>Doubled gems are shown as their base amount with the bonus beside it.</summary>
    public bool influencedByDoubleGemsPromotion;

    public Node? timerTextContainer;
    public Label? timerText;
    public Node? soldoutText;
    public Node priceText = null!;

    public InAppOfferType InAppOfferType => offerType;

    public void Init()
    {
        // Read anew on each call, since the amounts depend on whether a promotion is running.
        var reward = InAppsOfferData.GetRewardProfile(offerType).RewardModel;
        var isPromoted = PlayerDataManager.IsAvailablePromotion(PromotionType.DoubleGems);
        Array.ForEach(doubleGemsPromotionTransforms, node => node.SetActive(isPromoted));
        Fill(itemRewardViews, reward.RewardCardProperties, (view, cards) => view.InitItem(new(cards.BaseProfileId) { AmountCard = cards.Amount }));
        Fill(currencyRewardViews, reward.CurrencyReward, (view, currency) =>
        {
            if (isPromoted && influencedByDoubleGemsPromotion && currency.Type == Currency.Gems)
            {
                // The profile's amount is already doubled here, so half is the base: 1000 gems
                // show as 500 with "+500" beside it. A new value is made, which leaves the
                // profile's own entry as it was.
                currency = new(Currency.Gems, currency.Amount / 2);
                doubleGemsPromotionText?.Text = $"+{currency.Amount}";
            }
            view.InitCurrency(currency);
        });
    }

    public void SetTimerText(string text) => timerText?.Text = text;

    public void SetTimerActive(bool isActive) => timerTextContainer?.SetActive(isActive);

    /// <summary>
    /// Needs a Button on the same node, which is disabled while the offer is sold out.
    /// </summary>
    public void SetSoldOut(bool soldOut)
    {
        soldoutText?.SetActive(soldOut);
        priceText.SetActive(!soldOut);
        Require<Button>().IsEnabled = !soldOut;
    }

    protected override void WhenStarted()
    {
        if (influencedByDoubleGemsPromotion) PlayerDataManager.PromotionsChanged += Init;
        Init();
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this needs no check of the flag.
    /// </summary>
    protected override void WhenDestroyed() => PlayerDataManager.PromotionsChanged -= Init;

    /// <summary>
    /// Pairs views and entries by position. With 3 views and 2 entries the third view is hidden;
    /// with 4 entries the fourth isn't drawn, so a card needs as many views as its offer has
    /// rewards.
    /// </summary>
    static void Fill<T>(List<RewardView> views, List<T> entries, Action<RewardView, T> show)
    {
        foreach (var (index, view) in views.Index())
        {
            if (index < entries.Count) show(view, entries[index]);
            else view.SetShown(false);
        }
    }
}
