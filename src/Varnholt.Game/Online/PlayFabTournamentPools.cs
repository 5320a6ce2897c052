using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online;

/// <summary>Tournament opponents, drawn from the players near the player on each tournament's leaderboard.</summary>
public static class PlayFabTournamentPools
{
    const int Opponents = 5;

    static readonly Dictionary<string, PoolTournamentEnemy> poolForTournament = [];

    /// <summary>Answers exactly once, with up to five accounts.</summary>
    public static void GetEnemies(AvailableTournamentModel availableTournamentModel, Action<List<AccountModel>> callback)
    {
        var name = availableTournamentModel.TournamentSettingsProfile?.TournamentSettingsModel.LeaderBoardName ?? "";
        poolForTournament.TryAdd(name, new PoolTournamentEnemy(name));
        poolForTournament[name].GetEnemies(Opponents, callback);
    }
}

/// <summary>The rows of one leaderboard that have not been drawn yet; refilled only when they run low.</summary>
public sealed class PoolTournamentEnemy(string leaderBoardName)
{
    public const int CountUserForRequest = 20;

    List<LeaderboardEntry> leaderboardEntries = [];

    public string LeaderBoardName => leaderBoardName;

    public void GetEnemies(int count, Action<List<AccountModel>> callback)
    {
        if (leaderBoardName == "" || leaderboardEntries.Count >= count)
            CreateEnemyList(count, callback);
        else
            RequestNewUsers(() => CreateEnemyList(count, callback));
    }

    public void RequestNewUsers(Action callback) => BackendClient.Send(new ReadLeaderboardAround(leaderBoardName, CountUserForRequest), rows =>
    {
        if (rows.Count >= 2)
            leaderboardEntries = rows.FindAll(row => row.playerId != CloudSaver.PlayFabId);
        callback();
    }, _ => callback());

    /// <summary>Every account that cannot be read makes the draw one smaller.</summary>
    public void CreateEnemyList(int count, Action<List<AccountModel>> callback)
    {
        List<AccountModel> listEnemy = [];
        var countEnemy = Math.Min(count, leaderboardEntries.Count);
        var responseEnemy = 0;
        if (countEnemy == 0)
            callback(listEnemy);

        for (var i = 0; i < countEnemy; i++)
        {
            var row = Rng.Pick(leaderboardEntries);
            leaderboardEntries.Remove(row);
            TitleDataHelper.RequestAccountModel(row, account =>
            {
                listEnemy.Add(account);
                CountAnswer();
            }, CountAnswer);
        }

        void CountAnswer()
        {
            if (++responseEnemy == countEnemy)
                callback(listEnemy);
        }
    }
}
