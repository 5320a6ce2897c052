using Varnholt.Game.Online;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Ui.Menu.Ratings;

/// <summary>The top of a leaderboard, and the player's own row.</summary>
public sealed record Standings(List<LeaderboardEntry> Top, LeaderboardEntry Own)
{
    public const string ArenaLeaderboard = "ArenaGloryLeaderboard";

    /// <summary>Asks for both at once, and calls back once, unless the asker is gone by then.</summary>
    public static void Fetch(
        Component asker, string statistic, int count, Action<Standings> onSuccess, Action? onFailure = null, Action<BackendError>? onBoardError = null)
    {
        List<LeaderboardEntry>? top = null;
        LeaderboardEntry? own = null;
        var hasFailed = false;
        BackendClient.Send(new ReadLeaderboard(statistic, 0, count), rows => Settle(top = rows, own), error =>
        {
            onBoardError?.Invoke(error);
            Fail(error.report);
        });
        PlacePlayerPool.GetPlace(statistic, row => Settle(top, own = row), error => Fail(error.Message));

        // The pool's row may be a minute old, so the board's is preferred.
        void Settle(List<LeaderboardEntry>? rows, LeaderboardEntry? pooled)
        {
            if (rows is not null && pooled is not null && asker != null) onSuccess(new(rows, rows.Find(row => row.IsOwn) ?? pooled));
        }

        void Fail(string message)
        {
            if (hasFailed) return;
            hasFailed = true;
            Log.Error(message);
            if (asker != null) onFailure?.Invoke();
        }
    }
}

/// <summary>How a leaderboard's row is shown.</summary>
public static class LeaderboardRows
{
    const int IdLetters = 5;

    extension(LeaderboardEntry entry)
    {
        public bool IsOwn => entry.playerId == CloudSaver.PlayFabId;

        public string ShownName => entry.displayName is { Length: > 0 } name ? name : entry.playerId[..Math.Min(IdLetters, entry.playerId.Length)];

        /// <summary>The picture for the first, second or third place; none for any other.</summary>
        public Sprite? ByPlace(Sprite gold, Sprite silver, Sprite bronze) => entry.position switch { 0 => gold, 1 => silver, 2 => bronze, _ => null };
    }
}
