namespace Varnholt.Game.Ui.Menu.Tickets;

/// <summary>Follows the player's tournament passes in every frame.</summary>
public abstract class TicketWidget : Component
{
    protected abstract void Refresh();

    protected override void WhenCreated() => EachFrame();

    protected sealed override void EachFrame()
    {
        if (PlayerDataManager.IsDataLoaded) Refresh();
    }
}

/// <summary>The passes held, out of the most that come back by themselves.</summary>
public sealed class TicketsCountText : TicketWidget
{
    int? _shown;

    protected override void Refresh()
    {
        var passes = PlayerDataManager.GetCurrency(Currency.BattlePass);
        if (passes != _shown) Node.Require<Label>().Text = $"{_shown = passes}/{PlayerDataManager.MaxBattlePass}";
    }
}

/// <summary>Fills its image as the next pass comes back.</summary>
public sealed class TicketSlider : TicketWidget
{
    protected override void Refresh()
    {
        var period = PlayerDataManager.GetProfileTournament().TournamentSettingsModel.EnergyRecoveryTimeMinutes * 60f;
        Node.Require<Image>().FillAmount = 1 - (float)PlayerDataManager.TimeLeftTournamentEnergy() / period;
    }
}

/// <summary>The time until the next pass; it is invisible while none is due.</summary>
public sealed class TicketTimerText : TicketWidget
{
    /// <summary>The colour while a booster hurries the passes.</summary>
    public Color astrologyColor;

    Color originalColor;
    int _written = -1;
    string _time = "";

    protected override void WhenCreated()
    {
        originalColor = Node.Require<Label>().Color;
        base.WhenCreated();
    }

    protected override void Refresh()
    {
        var label = Node.Require<Label>();
        label.Color = IsHurried() ? astrologyColor : originalColor;
        var seconds = (int)PlayerDataManager.TimeLeftTournamentEnergy();
        var alpha = seconds == 0 ? 0 : 1;
        if (Math.Abs(label.Color.A - alpha) > 0.01f) label.Color = label.Color.WithAlpha(alpha);
        label.Text = TimeText(seconds);
    }

    static bool IsHurried()
    {
        foreach (var booster in PlayerDataManager.GetCurrentAccount().BoosterProperties)
        {
            if (booster.BoosterProfile?.BoosterModel.BoosterType == BoosterType.EnergyTournamentRestore) return true;
        }
        return false;
    }

    // The text is written every frame, and made anew only when the second changes.
    string TimeText(int seconds)
    {
        if (seconds != _written) (_written, _time) = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
        return _time;
    }
}
