namespace Varnholt.Game.Debug.Boosters;

/// <summary>Starts the ticket booster and, despite its name, no other.</summary>
public sealed class AddAllBoostersCustomDuration : ButtonAction
{
    public int customDurationSeconds;

    public override void OnClick() => AddBooster();

    public void AddBooster()
    {
        if (customDurationSeconds > 0) PlayerDataManager.AddBoosterCustomDuration(BoosterType.EnergyTournamentRestore, customDurationSeconds);
        PlayerDataManager.SaveProgress();
    }
}
