namespace Varnholt.Game.Ui.Store.Offers;

/// <summary>The time that the offer to a newly arrived player has left.</summary>
public sealed class StarterPackTimer : Component
{
    public Label timerText = null!;

    public void UpdateTimer() =>
        timerText.Text = PlayerDataManager.ConvertToHighestTimeValueString(Math.Max(0, (int)PlayerDataManager.GetSecondEndSpecialSelectCharacter()));

    protected override void WhenStarted() => CallEvery(0, 0.1f, UpdateTimer);
}

/// <summary>The time that a promotion has left; it hides itself when that has run out.</summary>
public sealed class PromotionTimerPanel : Component
{
    public Label promotionTimeLeftText = null!;
    public PromotionType promotionType;

    public void UpdateView()
    {
        var seconds = PlayerDataManager.GetPromotionTimeLeft(promotionType);
        if (seconds > 0) promotionTimeLeftText.Text = PlayerDataManager.ConvertToTwoHighestTimeValuesString(seconds);
        else Node.SetActive(false);
    }

    protected override void WhenStarted()
    {
        PlayerDataManager.PromotionsChanged += UpdateView;
        UpdateView();
        CallEvery(0.3f, 0.3f, UpdateView);
    }

    protected override void WhenDestroyed() => PlayerDataManager.PromotionsChanged -= UpdateView;
}

/// <summary>The time that the period of the special offers has left, and the share of it that has passed.</summary>
public sealed class TimerEndSpecialOffers : Component
{
    public Label timerText = null!;
    public Image sliderImage = null!;

    int _shownSeconds;

    protected override void WhenStarted() => timerText.Text = PlayerDataManager.FormatSecondsToString(0);

    // The text is written only when the second changes.
    protected override void EachFrame()
    {
        var (left, period) = (PlayerDataManager.SpecialOffersTimeLeftSecond(), PlayerDataManager.SpecialOffersTimeSecond());
        if (left > 0 && left != _shownSeconds) timerText.Text = PlayerDataManager.FormatSecondsToString(_shownSeconds = left);
        sliderImage.FillAmount = period > 0 ? 1 - (float)left / period : 1;
    }
}
