namespace Varnholt.Game.Debug.Ratings;

/// <summary>A button that reports a made-up fight to the server, as a real one would be, and books the answer.</summary>
public abstract class RatingButton : Component
{
    const int Kills = 5;

    public Button button = null!;
    public bool isWin;

    protected abstract void Book(int points);

    protected void Report(string function, string? leaderboard, int arenaIndex, bool survived)
    {
        if (leaderboard is null)
        {
            Log.Warning("There is no current competition to report to");
            return;
        }

        var serverUpdateStatistic = new ServerUpdateStatistic();
        serverUpdateStatistic.ProcessEnding += () =>
        {
            if (!IsDestroyed) Book(serverUpdateStatistic.DeltaPoint);
        };
        serverUpdateStatistic.Request(function, leaderboard, Kills, arenaIndex, survived, isDouble: true);
    }
}
