namespace Varnholt.Game.Debug.Boosters;

/// <summary>Doubles what offers give, for a minute.</summary>
public sealed class AddTestBooster : ButtonAction
{
    public override void OnClick()
    {
        PlayerDataManager.AddBoosterCustomDuration(BoosterType.DoubleRewardInApps, 60);
        PlayerDataManager.SaveProgress();
    }
}
