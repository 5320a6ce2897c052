using System.Globalization;

namespace Varnholt.Game.Ui.Store.Entries;

/// <summary>A button of the menu that counts an offer down, and is hidden while there is none.</summary>
public abstract class MenuOfferButton : Component
{
    public Button offerButton = null!;
    public Label offerTimerText = null!;

    /// <summary>Whole hours, however many, then minutes and seconds: "27:05:09", "0:30:00"; a span that has run out reads "00:00:00".</summary>
    public static string TimeSpanToString(TimeSpan span) => span.TotalHours > 0
        ? string.Format(CultureInfo.InvariantCulture, @"{0}:{1:mm\:ss}", (int)span.TotalHours, span)
        : span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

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
