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

/// <summary>Shows the button that doubles an arena win's glory; the reward screen handles its click.</summary>
public sealed class X2ArenaPointsController : AdBonusButton;
