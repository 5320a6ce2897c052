namespace Varnholt.Game.Ui.Store.Entries;

/// <summary>A button of the menu that counts an offer down, and is hidden while there is none.</summary>
public abstract class MenuOfferButton : Component
{
    public Button offerButton = null!;
    public Label offerTimerText = null!;

    /// <summary>
    /// Under a day in hours, minutes and seconds; then in days and hours, and from ten days in days alone, so that it fits the button's plaque
    /// in every language.
    /// </summary>
    public static string TimeSpanToString(TimeSpan span) => span.TotalDays switch
    {
        >= 10 => PlayerDataManager.ConvertToHighestTimeValueString((int)span.TotalSeconds),
        >= 1 => PlayerDataManager.ConvertToDaysAndHoursString((int)span.TotalSeconds),
        _ => $@"{span:hh\:mm\:ss}",
    };

    public abstract void UpdateOfferTimer();

    protected abstract void Open();

    protected void ShowTime(int seconds) => offerTimerText.Text = TimeSpanToString(TimeSpan.FromSeconds(seconds));

    protected override void WhenCreated()
    {
        offerButton.Clicked.Add(OnClick);
        UpdateOfferTimer();
        CallEvery(1, 1, UpdateOfferTimer);
    }

    void OnClick()
    {
        if (InternetUtils.IsInternetConnection()) Open();
        else MessagesManager.ShowStandardInternetErrorPanel();
    }
}
