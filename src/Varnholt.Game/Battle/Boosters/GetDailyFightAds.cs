namespace Varnholt.Game.Battle.Boosters;

/// <summary>Skips the wait for the next archer fight for an ad.</summary>
public sealed class GetDailyFightAds : RewardedAdButton
{
    protected override void AdCompleted() => PlayerDataManager.RemoveTimeLastWinDailyEvent();
}
