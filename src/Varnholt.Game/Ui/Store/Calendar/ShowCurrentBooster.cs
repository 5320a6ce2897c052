namespace Varnholt.Game.Ui.Store.Calendar;

/// <summary>Writes on its label how many fights a booster still lasts.</summary>
public sealed class ShowCurrentBooster : Component
{
    public BoosterType boosterType;

    protected override void WhenEnabled() => Require<Label>().Text =
        PlayerDataManager.GetBoosterProperties(boosterType) is [var booster, ..] ? XLocalization.Get("left@fight", "count", booster.UsagesLeft) : "";
}
