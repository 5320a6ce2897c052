namespace Varnholt.Game.Ui.Store.Entries;

/// <summary>A button of the menu that counts an offer down, and is hidden while there is none.</summary>
public abstract class MenuOfferButton : Component
{
    public Button offerButton = null!;
    public Label offerTimerText = null!;

    public static string TimeSpanToString(TimeSpan span) => span.TotalHours > 0 ? $@"{(int)span.TotalHours}:{span:mm\:ss}" : $@"{span:hh\:mm\:ss}";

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
