namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>The amount that this archer win pays.</summary>
public sealed class ResultArcherReward : Component
{
    /// <summary>Goes before the figure.</summary>
    public string append = "";

    protected override void WhenEnabled() => Node.Require<Label>().Text = append
        + ArcherDataManager.CalculateRewardProfile(PlayerDataManager.LastCountWinDailyEvent + 1, PlayerDataManager.GetClampCurrentLeagueStory()).Amount;
}
