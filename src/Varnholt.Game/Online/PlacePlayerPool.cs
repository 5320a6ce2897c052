/*
 * Answers with the player's own leaderboard row while sparing the backend repeated reads. The
 * static pool keeps one TournamentPlacePlayer for each board name, and that object holds its last
 * row and the server time of its last request. A call goes from the pool to this object, which
 * answers from memory or sends a new request.
 */
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online;

/// <summary>The player's own row on each leaderboard.</summary>
public static class PlacePlayerPool
{
    static readonly Dictionary<string, TournamentPlacePlayer> poolPlacePlayers = [];

    public static void GetPlace(string leaderBoardName, Action<LeaderboardEntry>? success, Action<Exception>? failed)
    {
        if (PlayerDataManager.GetServerTime == null)
        {
            failed?.Invoke(new Exception("Error Server Time"));
            return;
        }

        poolPlacePlayers.TryAdd(leaderBoardName, new TournamentPlacePlayer(leaderBoardName));
        poolPlacePlayers[leaderBoardName].GetPlace(success, failed, PlayerDataManager.ServerTime);
    }
}

/// <summary>The player's row on one leaderboard, asked for again at most once a minute.</summary>
public sealed class TournamentPlacePlayer(string leaderBoardName)
{
    public const int CooldownRequest = 60;

    LeaderboardEntry? place;
    DateTime lastUpdateTime;

    public string LeaderBoardName => leaderBoardName;

    public void GetPlace(Action<LeaderboardEntry>? success, Action<Exception>? failed, DateTime serverTime)
    {
        // The wait applies only once a row is held: at 59 seconds that row is returned, at 60 a
        // new request goes out, and before the first success each call asks.
        if (place is not null && (serverTime - lastUpdateTime).TotalSeconds < CooldownRequest)
        {
            success?.Invoke(place);
            return;
        }

        // Set before the reply arrives, so after a failed refresh the older row is served until
        // the next wait is over.
        lastUpdateTime = serverTime;
        RequestPlace(success, failed);
    }

    public void RequestPlace(Action<LeaderboardEntry>? success, Action<Exception>? failed) =>
        BackendClient.Send(new ReadLeaderboardAround(leaderBoardName, 1), rows =>
        {
            if (rows is not [var own, ..])
            {
                failed?.Invoke(new Exception("[RatingRequest] Failed loading player statistics"));
                return;
            }

            PlayerDataManagerExtended.SetValueLeaderBoard(leaderBoardName, own.statValue);
            place = own;
            success?.Invoke(own);
        }, error => failed?.Invoke(new Exception(error.report)));
}
