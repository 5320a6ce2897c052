namespace Varnholt.Game.Battle.Campaign;

/// <summary>The fights done in a league, as a figure and a bar.</summary>
public sealed class TournamentLigaProgressShower : Component
{
    public Label text = null!;
    public Image image = null!;

    public void Init(int current, int total)
    {
        text.Text = $"{current}/{total}";
        image.FillAmount = total > 0 ? (float)current / total : 0;
    }
}

/// <summary>The number of fighters on one side of the next story fight.</summary>
public sealed class TournamentShowCmdCount : Component
{
    /// <summary>1 for the player's side.</summary>
    public int _cmd = 2;

    protected override void WhenEnabled() =>
        Node.Require<Label>().Text = $"{(PlayerDataManager.IsTutorialCompleted() ? SideOf(TournamentAdapterStatic.GetCurrentBattle().StoryFightModel) : 1)}";

    int SideOf(StoryFightModel fight) => fight.EnemiesDeathMatch.Count > 1
        ? _cmd == 1 ? 1 : fight.EnemiesDeathMatch.Count
        : _cmd == 1 ? fight.Allies.Count + 1 : fight.EnemiesCommand.Count;
}

/// <summary>The name of the current league, or of the tutorial's next fight.</summary>
public sealed class TournamentShowName : Component
{
    protected override void WhenEnabled() => Node.Require<Label>().Key = PlayerDataManager.IsPastTutorialLeague()
        ? PlayerDataManager.GetCurrentLeague()?.Name ?? "arenaName03"
        : PlayerDataManager.GetCurrentFightInTutorial()?.Name ?? "arenaName02";
}

/// <summary>The number of the current league in Roman numerals.</summary>
public sealed class ShowCurrentLeagueIndex : Component
{
    protected override void WhenStarted() => Node.Require<Label>().Text = StoryDataManager.GetRomeNumber(PlayerDataManager.GetCurrentLeagueIndex() + 1);
}

/// <summary>The fights that are left until the league's chest.</summary>
public sealed class ShowFightNextBox : Component
{
    protected override void WhenStarted()
    {
        var left = PlayerDataManager.IsPastTutorialLeague()
            ? PlayerDataManager.GetCurrentLeagueCountFight() - PlayerDataManager.GetCurrentLeagueProgress()
            : PlayerDataManager.GetTutorialCountFight() - PlayerDataManager.GetTutorialProgressInLeague();
        Node.Require<Label>().Text = XLocalization.Get("fight@next@box", "count", left);
    }
}
