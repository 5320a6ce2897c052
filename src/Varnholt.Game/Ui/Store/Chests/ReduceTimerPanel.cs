namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>The part of a chest's details that trades an ad token and a video for time.</summary>
public sealed class ReduceTimerPanel : Component
{
    public const int SecondsPerAd = 1800;

    public Label openText = null!;
    public Label minusTimeText = null!;
    public Label tokensLeftText = null!;
    public Button openButton = null!;

    int adsTokens;

    public void Init(int secondsLeft)
    {
        var tokens = PlayerDataManager.GetCurrency(Currency.AdsToken);
        openButton.SetShown(tokens > 0);
        if (tokens <= 0) return;

        openText.SetShown(secondsLeft <= SecondsPerAd);
        minusTimeText.SetShown(secondsLeft > SecondsPerAd);
        UpdateTokensLeft(tokens);
        UpdateAdsButtonAvailability();
    }

    void UpdateTokensLeft(int tokens)
    {
        if (tokens != adsTokens) tokensLeftText.Text = XLocalization.Get("ads@left", "number", adsTokens = tokens);
    }

    void UpdateAdsButtonAvailability()
    {
        if (StoreExtensions.CanWatchAd) EnableAdsButton();
        else DisableAdsButton();
    }

    void EnableAdsButton() => openButton.SetShown(true);

    void DisableAdsButton() => openButton.SetShown(false);
}
