using Varnholt.Game.Battle.Campaign;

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
