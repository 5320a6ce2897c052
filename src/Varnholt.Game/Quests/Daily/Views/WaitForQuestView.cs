namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>A free slot, which gems or an ad fill before its time.</summary>
public sealed class WaitForQuestView : Component
{
    const string AD_EVENT_BUY_QUEST = "Ad_buy_quest";

    public Button buyQuestButton = null!;
    public Button buyQuestWithAdsButton = null!;

    public void Init(Action buyQuestDelegate, Action onBuyQuestAds)
    {
        buyQuestButton.Rewire(buyQuestDelegate);
        buyQuestWithAdsButton.Rewire(() => AdsOffer.ShowOrExplain(onBuyQuestAds + (() => AnalyticsMediator.SendEvent(AD_EVENT_BUY_QUEST))));
    }
}
