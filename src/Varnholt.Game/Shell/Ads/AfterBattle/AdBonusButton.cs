namespace Varnholt.Game.Shell.Ads.AfterBattle;

/// <summary>A button of a result screen that shows only while a rewarded ad is ready.</summary>
public abstract class AdBonusButton : Component
{
    protected virtual bool IsOffered => true;

    protected override void WhenStarted()
    {
        CheckAvailableRewardVideo();
        CallEvery(0.1f, 0.3f, CheckAvailableRewardVideo);
    }

    /// <summary>Hides the button for good.</summary>
    protected void Retire()
    {
        Node.SetActive(false);
        CancelCalls();
    }

    void CheckAvailableRewardVideo() => Node.SetActive(IsOffered && AdsManager.IsReadyRewardedVideoStatic());
}

/// <summary>Shows the button that doubles an arena win's glory while an ad is ready; the reward screen offers the doubling and handles its click.</summary>
public sealed class X2ArenaPointsController : AdBonusButton
{
    bool _isOffered;

    protected override bool IsOffered => _isOffered && InternetUtils.IsInternetConnection();

    /// <summary>Offers the doubling once the server has booked the glory that it would double.</summary>
    public void Offer(bool isOffered) => _isOffered = isOffered;

    /// <summary>Takes the button away for good once the doubling has been paid.</summary>
    public void Paid() => Retire();
}
