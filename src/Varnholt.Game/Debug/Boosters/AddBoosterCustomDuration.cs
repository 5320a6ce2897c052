namespace Varnholt.Game.Debug.Boosters;

/// <summary>Starts a booster, or with a negative duration shortens the running one, at most to ending at once.</summary>
public sealed class AddBoosterCustomDuration : ButtonAction
{
    public BoosterType boosterType;
    public int customDurationSeconds;

    public override void OnClick() => AddBooster();

    public void AddBooster()
    {
        if (customDurationSeconds > 0)
        {
            PlayerDataManager.AddBoosterCustomDuration(boosterType, customDurationSeconds);
        }
        else if (customDurationSeconds < 0 && PlayerDataManager.GetBoosterProperties(boosterType) is [.., var booster])
        {
            var elapsed = (int)(PlayerDataManager.ServerTime - booster.StartDateTime).TotalSeconds;
            booster.CustomDurationSeconds = Math.Max(elapsed, booster.CustomDurationSeconds + customDurationSeconds);
        }

        PlayerDataManager.SaveProgress();
    }
}
