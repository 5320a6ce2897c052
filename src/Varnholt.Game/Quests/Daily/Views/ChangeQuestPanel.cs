/*
 * Offers a quest change and runs the callbacks given to Show; it neither replaces the quest nor
 * takes the price itself. WhenCreated wires the buttons, and Show sets the callbacks and picks the
 * buttons that fit the cost. The free and currency buttons share one callback, while the ad button
 * reaches the other only through AdsOffer. Show must come before any change, as the callbacks are
 * null until then.
 */
namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>Asks whether to change a quest: for free, or else for gems or an ad.</summary>
public sealed class ChangeQuestPanel : Component
{
    const string AD_EVENT_CHANGE_QUEST = "Ad_change_quest";

    public Button closeButton = null!;
    public Button cancelButton = null!;
    public Button changeForFreeButton = null!;
    public Button changeForCurrencyButton = null!;
    public Button changeForAdsButton = null!;
    public Label changeForFreeText = null!;
    public Label changeCostText = null!;
    public Label changeQuestText = null!;
    public string changeQuestKey = "";

    Quest questToChange = null!;
    Action OnChangeDelegate = null!, OnChangeWithAds = null!;

    public void Show(Quest questToChange, Action onChange, int changeCost, Action onChangeAds)
    {
        (this.questToChange, OnChangeDelegate, OnChangeWithAds) = (questToChange, onChange, onChangeAds);
        Node.SetActive(true);
        changeCostText.Text = $"{changeCost:N0}";
        changeQuestText.Text = XLocalization.Get(changeQuestKey, "name", questToChange.Profile.GetLocalizedName());
        // A cost of 0 shows the free and cancel buttons, a cost of 50 the currency and ad buttons.
        // The close button is in neither list, so it is left as it is in both cases.
        foreach (var part in new Component[] { changeForFreeText, cancelButton, changeForFreeButton }) part.Node.SetActive(changeCost <= 0);
        foreach (var part in new[] { changeForCurrencyButton, changeForAdsButton }) part.Node.SetActive(changeCost > 0);
    }

    public void ClosePanel() => Node.SetActive(false);

    protected override void WhenCreated()
    {
        closeButton.Clicked.Add(ClosePanel);
        cancelButton.Clicked.Add(ClosePanel);
        changeForFreeButton.Clicked.Add(ChangeQuest);
        // Same handler as the free button, so any charging is left to the callback.
        changeForCurrencyButton.Clicked.Add(ChangeQuest);
        changeForAdsButton.Clicked.Add(ShowAds);
    }

    void ChangeQuest()
    {
        OnChangeDelegate();
        ClosePanel();
    }

    void ShowAds() => AdsOffer.ShowOrExplain(OnAdsCompleted);

    void OnAdsCompleted()
    {
        // Runs first: if the callback throws, the panel stays open and no analytics event is sent.
        OnChangeWithAds();
        ClosePanel();
        AnalyticsMediator.SendEvent(AD_EVENT_CHANGE_QUEST);
    }

    /// <summary>Changes the quest as a watched advert would, without one; no button calls it.</summary>
    public void ChangeQuestWithAds()
    {
        OnChangeWithAds();
        ClosePanel();
    }
}
