namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>A free slot, which gems or an ad fill before its time.</summary>
public sealed class WaitForQuestView : Component
{
    const string AD_EVENT_BUY_QUEST = "Ad_buy_quest";

    public Button buyQuestButton = null!;
    public Button buyQuestWithAdsButton = null!;

    Action buyQuestDelegate = null!;
    Action onBuyQuestWithAds = null!;

    /// <summary>Takes what buying the slot with gems and with an ad do.</summary>
    public void Init(Action buyQuestDelegate, Action onBuyQuestAds) =>
        (this.buyQuestDelegate, onBuyQuestWithAds) = (buyQuestDelegate, onBuyQuestAds);

    protected override void WhenCreated()
    {
        buyQuestButton.Clicked.Add(BuyQuest);
        buyQuestWithAdsButton.Clicked.Add(ShowAds);
    }

    void BuyQuest() => buyQuestDelegate();

    void ShowAds() => AdsOffer.ShowOrExplain(OnAdsCompleted);

    void OnAdsCompleted()
    {
        onBuyQuestWithAds();
        AnalyticsMediator.SendEvent(AD_EVENT_BUY_QUEST);
    }
}
