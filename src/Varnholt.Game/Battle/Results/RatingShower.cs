namespace Varnholt.Game.Battle.Results;

/// <summary>A rating before and after the fight, blank until the server has answered.</summary>
public abstract class RatingShower : ResultWidget
{
    public Label oldRatingText = null!;
    public Label newRatingText = null!;

    /// <summary>Null for a result that holds no rating of this kind, which hides the widget.</summary>
    protected abstract int? OldRating(BattleResult result);

    /// <summary>Also runs when the answer comes after the panel has gone.</summary>
    protected virtual void Book(ServerUpdateStatistic report, int rating) { }

    protected sealed override void Show(BattleResult result)
    {
        oldRatingText.Text = newRatingText.Text = "";
        if (result.ServerUpdateStatistic is { } report) report.WhenOver(() => UpdateRatingTexts(report, result));
    }

    void UpdateRatingTexts(ServerUpdateStatistic report, BattleResult result)
    {
        if (OldRating(result) is not { } old)
        {
            if (!IsDestroyed) Node.SetActive(false);
            return;
        }

        Book(report, old + report.DeltaPoint);
        if (!IsDestroyed) (oldRatingText.Text, newRatingText.Text) = ($"{old}", $"{old + report.DeltaPoint}");
    }
}

/// <summary>The player's tournament points.</summary>
public sealed class ResultBattleRoyalRatingShower : RatingShower
{
    protected override int? OldRating(BattleResult result) => (result as BattleRoyaleResult)?.OldRating;
}

/// <summary>The player's glory. Nothing else books an arena loss on the account.</summary>
public sealed class ResultChangeGloryShower : RatingShower
{
    protected override int? OldRating(BattleResult result) => ((BattleSPDeathMatch)result.StartParams).OldRating;

    protected override void Book(ServerUpdateStatistic report, int rating) => PlayerDataManagerExtended.SetValueLeaderBoard(report.LeaderBoardName, rating);
}
