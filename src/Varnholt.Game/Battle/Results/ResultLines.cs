using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Waves;

namespace Varnholt.Game.Battle.Results;

/// <summary>The player's kills out of all enemies.</summary>
public sealed class ResultScoreShower : ResultWidget
{
    public List<Label> killScoreTexts = [];

    protected override void Show(BattleResult result) =>
        killScoreTexts.ForEach(label => label.Text = $"{result.KillingCount}/{result.StartParams.EnemiesCount}");
}

/// <summary>The experience that the kills have earned, if any.</summary>
public sealed class ResultExperienceShower : ResultWidget
{
    public Label expScoreText = null!;

    protected override void Show(BattleResult result)
    {
        expScoreText.Text = $"+{result.KillingCount * (PlayerDataManager.IsActiveDoubleExpKill() ? 2 : 1)}";
        Node.SetActive(result.KillingCount > 0);
    }
}

/// <summary>Stays only if the player survived.</summary>
public sealed class ResultBattleRoyalSurvivalShower : ResultWidget
{
    protected override void Show(BattleResult result) => Node.SetActive(result.IsPlayerAlive);
}

/// <summary>The tournament points that boosters added, if any.</summary>
public sealed class ResultBattleRoyalBoosterPointsShower : ResultWidget
{
    const int PointsForEntering = 1;
    const int PointsForSurviving = 2;

    public Label countText = null!;

    protected override void Show(BattleResult result)
    {
        var points = result.StartParams.HasDoublePoints
            ? result.KillingCount + (result.IsPlayerAlive ? PointsForSurviving : 0) + PointsForEntering
            : result.StartParams.BoostersOf(BoosterType.ExtraPointTournament).Sum(booster => (int)booster.ValueBooster);
        countText.Text = $"{points}";
        Node.SetActive(points > 0);
    }
}

/// <summary>Shows the tournament ticket that an arena fight has won.</summary>
public sealed class ResultBattleRoyalTicketShow : ResultWidget
{
    public Node ticketGameObject = null!;

    protected override void Show(BattleResult result) => ticketGameObject.SetActive(result.TournamentTicketCount == 1);
}

/// <summary>How far the league of this story fight has come.</summary>
public sealed class ResultLeagueProgress : ResultWidget
{
    public Label leagueName = null!;
    public TournamentLigaProgressShower progress = null!;

    protected override void Show(BattleResult result)
    {
        var step = result.IsPlayerAlive ? 1 : 0;
        var fight = Math.Max(PlayerDataManager.GetCurrentProgressStory() - step, 0);
        leagueName.Text = StoryDataManager.GetLeagueName(StoryDataManager.GetLeagueIndexByProgress(fight) + 1);
        progress.Init(StoryDataManager.GetLeagueProgressByProgress(fight) + step, StoryDataManager.GetCurrentLeagueCountFight(fight));
    }
}

/// <summary>The wins and losses of the wave event's run, read before its end resets them.</summary>
public sealed class ResultWaveProgress : ResultWidget
{
    public Label wins = null!;
    public Label losses = null!;

    protected override void Show(BattleResult result)
    {
        wins.Text = $"{PlayerDataManager.GetCountWinWaveEvent()}/{WaveEventDataManager.MaxWins()}";
        losses.Text = $"{PlayerDataManager.GetCountLoseWaveEvent()}/{WaveEventDataManager.MaxLose()}";
    }
}

/// <summary>Says on its label that the run is over once this fight has ended it, read before its end resets the run.</summary>
public sealed class ResultWaveRunEnd : ResultWidget
{
    public Label text = null!;
    public string endKey = "";

    protected override void Show(BattleResult result)
    {
        if (WaveRun.HasEnded) text.Key = endKey;
    }
}

/// <summary>After the story, plays the cutscene of a league that the last win has led into.</summary>
public sealed class ResultNewLigueShower : Component
{
    protected override void WhenStarted()
    {
        if (!TournamentAdapterStatic.IsStoryFinished || !TournamentAdapterStatic.HasJustEnteredLeague) return;
        var league = StoryDataManager.GetStoryLeagueProfileByIndex(PlayerDataManager.GetCurrentLeagueIndex(), isAdmin: false);
        if (league.StoryLeagueModel.CutSceneEnd is { } cutscene) Stage.Instantiate(cutscene);
    }
}

/// <summary>Shows one of two panels by a battle's outcome.</summary>
public sealed class BatleResultWindow : Component
{
    public Node _panelWin = null!;
    public Node _panelLose = null!;

    public void ShowResult(BattleResult result)
    {
        _panelWin.SetActive(result.IsPlayerAlive);
        _panelLose.SetActive(!result.IsPlayerAlive);
    }
}
