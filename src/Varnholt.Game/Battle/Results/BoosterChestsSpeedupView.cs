namespace Varnholt.Game.Battle.Results;

/// <summary>A badge that is shown for as long as a booster lasts.</summary>
public sealed class BoosterChestsSpeedupView : Component
{
    public BoosterType boosterType = BoosterType.IncreaseSpeedOpeningChests;

    BoosterProperty? _booster;

    protected override void WhenStarted()
    {
        _booster = PlayerDataManager.GetBoosterProperties(boosterType).FirstOrDefault();
        UpdateVisibility();
        CallEvery(1, 1, UpdateVisibility);
    }

    void UpdateVisibility() => Node.SetActive(
        _booster?.StartDateTime.AddSeconds(_booster.CustomDurationSeconds - 1) >= PlayerDataManager.ServerTime);
}
