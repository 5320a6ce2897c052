namespace Varnholt.Game.Ui.Store.Shop;

/// <summary>A label that is written again ten times a second.</summary>
public abstract class StoreTimer : Component
{
    public Label text = null!;

    protected abstract string TimeLeft { get; }

    protected override void WhenStarted()
    {
        Refresh();
        CallEvery(0.1f, 0.1f, Refresh);
    }

    void Refresh() => text.Text = TimeLeft;
}

/// <summary>The time until the daily offers are restocked.</summary>
public sealed class StoreRefreshTimer : StoreTimer
{
    protected override string TimeLeft => PlayerDataManager.ConvertToHighestTimeValueString(PlayerDataManager.TimeLeftNextDaySeconds());
}

/// <summary>The time that the first league offer has left.</summary>
public sealed class StoreTimerForLeagueOffer : StoreTimer
{
    protected override string TimeLeft =>
        PlayerDataManager.ConvertToHighestTimeValueString(Math.Max(0, PlayerDataManager.GetTimeLeftSpecialPurchasingLeague()));
}
