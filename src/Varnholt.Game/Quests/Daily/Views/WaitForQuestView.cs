namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>A free slot, which gems or an ad fill before its time.</summary>
public sealed class WaitForQuestView : Component
{
    const string AD_EVENT_BUY_QUEST = "Ad_buy_quest";

    public Button buyQuestButton = null!;
    public Button buyQuestWithAdsButton = null!;

    Action onBuyQuestWithAds = null!;

    public void Init(Action buyQuestDelegate, Action onBuyQuestAds)
    {
        onBuyQuestWithAds = onBuyQuestAds;
        buyQuestButton.Rewire(buyQuestDelegate);
        buyQuestWithAdsButton.Rewire(ShowAds);
    }

    void ShowAds() => AdsOffer.ShowOrExplain(OnAdsCompleted);

    void OnAdsCompleted()
    {
        onBuyQuestWithAds();
        AnalyticsMediator.SendEvent(AD_EVENT_BUY_QUEST);
    }
}
