namespace Varnholt.Game.Ui.Store.Calendar;

/// <summary>Writes on its label how many fights a booster still lasts.</summary>
public sealed class ShowCurrentBooster : Component
{
    public BoosterType boosterType;

    public static string FightsLeft(int usagesLeft) => $"{XLocalization.Get("left@fight")}: {usagesLeft}";

    protected override void WhenEnabled() => Require<Label>().Text =
        PlayerDataManager.GetBoosterProperties(boosterType) is [var booster, ..] ? FightsLeft(booster.UsagesLeft) : "";
}
