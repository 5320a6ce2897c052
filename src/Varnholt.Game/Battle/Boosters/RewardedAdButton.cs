/*
 * Shares the handling of rewarded ads among buttons: subclasses supply the reward in AdCompleted
 * and may narrow visibility through IsWanted. Visibility is checked on creation and on each
 * connection change.
 */
namespace Varnholt.Game.Battle.Boosters;

/// <summary>A button that grants something for watching an ad, shown while the connection allows one.</summary>
public abstract class RewardedAdButton : ButtonAction
{
    protected virtual bool IsWanted => true;

    public override void OnClick() => AdsOffer.ShowOrExplain(AdCompleted);

    protected abstract void AdCompleted();

    /// <summary>
    /// The whole node is hidden unless the subclass wants it, the connection is up and an ad is
    /// ready.
    /// </summary>
    protected void CheckRewardVideo(bool isInternet) => Node.SetActive(IsWanted && isInternet && AdsManager.IsReadyRewardedVideoStatic());

    protected override void WhenCreated()
    {
        base.WhenCreated();
        InternetUtils.ChangeConnection += CheckRewardVideo;
        CheckRewardVideo(InternetUtils.IsInternetConnection());
    }

    protected override void WhenDestroyed()
    {
        InternetUtils.ChangeConnection -= CheckRewardVideo;
        AdsEventAdapter.ClearEvent();
    }
}
