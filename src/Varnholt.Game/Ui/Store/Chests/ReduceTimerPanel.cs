/*
 * Draws the offer to shorten a chest's opening time with a video, from the seconds left, the token
 * balance and whether an ad can be watched now. The button is hidden when there are no tokens or
 * no ad.
 */
namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>The part of a chest's details that trades an ad token and a video for time.</summary>
public sealed class ReduceTimerPanel : Component
{
    public const int SecondsPerAd = 1800;

    public Label openText = null!;
    public Label minusTimeText = null!;
    public Label tokensLeftText = null!;
    public Image adsImage = null!;
    public Button openButton = null!;

    int adsTokens;

    public void Init(int secondsLeft)
    {
        var tokens = PlayerDataManager.GetCurrency(Currency.AdsToken);
        openButton.SetShown(tokens > 0);
        if (tokens <= 0) return;

        // One ad covers up to and including 1800 seconds, so at 1800 the open label shows, and at
        // 1801 the label with the time taken off.
        openText.SetShown(secondsLeft <= SecondsPerAd);
        minusTimeText.SetShown(secondsLeft > SecondsPerAd);
        UpdateTokensLeft(tokens);
        UpdateAdsButtonAvailability();
    }

    void UpdateTokensLeft(int tokens)
    {
        // The field starts at 0 and only positive counts get here, so the first call does write
        // the label.
        if (tokens != adsTokens) tokensLeftText.Text = XLocalization.Get("ads@left", "number", adsTokens = tokens);
    }

    void UpdateAdsButtonAvailability()
    {
        if (StoreExtensions.CanWatchAd) EnableAdsButton();
        else DisableAdsButton();
    }

    void EnableAdsButton()
    {
        openButton.IsInteractable = true;
        SetAdsGraphicsAlpha(1);
    }

    void DisableAdsButton()
    {
        openButton.SetShown(false);
        SetAdsGraphicsAlpha(openButton.DisabledTint.A);
    }

    void SetAdsGraphicsAlpha(float alpha)
    {
        foreach (var graphic in new Graphic[] { openText, minusTimeText, adsImage }) SetGraphicsAlpha(graphic, alpha);
    }

    static void SetGraphicsAlpha(Graphic graphic, float alpha) => graphic.Alpha = alpha;
}
