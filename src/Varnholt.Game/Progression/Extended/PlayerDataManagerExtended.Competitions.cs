/*
 * Settles ended tournaments and arena seasons, and keeps the points of the running ones in step
 * with the backend. The two checks walk the account's records and ask the leaderboard for the
 * player's place in the version that each record names. The answer comes back through a callback,
 * which grants the reward for that place and queues it for display. Two flags on a record carry
 * its state between checks: IsProcessReward marks a request that has been sent, IsSuccessReward a
 * record that is settled. Points from the backend are copied into a record while its competition
 * runs.
 */
using Varnholt.Game.Online;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Progression.Extended;

public static partial class PlayerDataManagerExtended
{
    /// <summary>
    /// An ended record with a lower index is dropped without asking the backend: index 6 is
    /// removed, index 7 can still be paid.
    /// </summary>
    const int FirstRewardedTournamentIndex = 7;

    /// <summary>
    /// A record is asked about when its leaderboard version lies near the current version of at
    /// least one of these types. A type left out of this list vouches for no record.
    /// </summary>
    static readonly TournamentType[] _checkTournamentTypes =
    [
        TournamentType.FullEquip, TournamentType.RarityTournament1, TournamentType.RarityTournament2, TournamentType.RarityTournament3,
        TournamentType.RarityTournament4, TournamentType.RarityTournament5, TournamentType.EventWeekendTournament,
    ];

    public static bool IsNeedGiveRewardTournament() => false;

    /// <summary>
    /// Asks for the player's place in each tournament that has ended, pays it once, and drops the records that are done with.
    /// </summary>
    public static void CheckRewardTournament()
    {
        var records = PlayerDataManager.GetCurrentAccount().TournamentProgresses;
        // The copy made by ToList lets the loop remove from the account's list while it walks the
        // records.
        foreach (var record in records.Where(record => !IsActiveTournament(record)).Reverse().ToList())
        {
            var isRanked = record.IndexTournament >= FirstRewardedTournamentIndex
                && record is { LeaderBoardIndex: >= 1, TournamentId: >= 1, CountPoint: >= 1 };
            // A ranked, unpaid record that passes neither branch stays in the list, either because
            // its request has been sent or because its version is not near a listed one.
            if (!isRanked || record.IsSuccessReward)
                records.Remove(record);
            else if (!record.IsProcessReward && _checkTournamentTypes.Any(type => IsRecentTournament(type, record.LeaderBoardIndex)))
                RequestTournamentPlace(record);
        }
    }

    /// <summary>The same for arena seasons, whose records are dropped by the check after the one that paid them.</summary>
    public static void CheckRewardArenas()
    {
        var season = PlayerDataManager.AvailableArena;
        var records = PlayerDataManager.GetCurrentAccount().ArenaProgressProperties;
        foreach (var record in records.ToList())
        {
            var isRanked = record is { IndexArena: >= 1, LeaderBoardIndex: >= 1, ArenaId: >= 1, CountPoint: >= 1 };
            // The record of the running season is left alone until its time left falls to 1 or
            // less. Records of other seasons go on to the steps below at once.
            if (isRanked && record.IndexArena == season.ArenaIndex && PlayerDataManager.AvailableArenaTimeLeft() > 1)
                continue;
            // Settling an arena only sets the flag and leaves the record in the list, so this
            // branch is what removes it on a later check. Unlike in tournaments, an unranked
            // record is not removed for being unranked.
            if (record.IsSuccessReward)
                records.Remove(record);
            else if (isRanked && !record.IsProcessReward && AreNeighbours(season.LeaderBoardIndex, record.LeaderBoardIndex))
                RequestArenaPlace(record);
        }
    }

    /// <summary>
    /// A tournament counts as active while a listed one has the same index and more than 1 left on
    /// its clock. A record whose tournament is no longer listed therefore counts as ended.
    /// </summary>
    public static bool IsActiveTournament(TournamentProgress progress) => PlayerDataManager.GetAllAvailableTournamentModels()
        .Exists(tournament =>
            tournament.TournamentIndex == progress.IndexTournament && PlayerDataManager.AvailableTournamentTimeLeft(tournament) > 1);

    /// <summary>
    /// Asks for the player's position (from 0) and points in one version of a leaderboard. Without an entry neither callback runs.
    /// </summary>
    public static void GetPositionLeaderBoard(string leaderBoardName, int version, Action<int, int>? onSuccess, Action? onFailure) =>
        BackendClient.Send(
        new ReadLeaderboardAround(leaderBoardName, 1, version),
        entries =>
        {
            // At most one entry is asked for, and the first is taken as the player's own.
            if (entries is not [var own, ..])
                return;
            // The points are stored before the callback runs, and only for a version in play,
            // because the reward checks also ask about versions that have ended.
            if (IsVersionInPlay(leaderBoardName, version))
                SetValueLeaderBoard(leaderBoardName, own.statValue);
            onSuccess?.Invoke(own.position, own.statValue);
        },
        error =>
        {
            onFailure?.Invoke();
            Log.Warning($"[CheckRewardTournament]: Error position.{error.message}");
        });

    /// <summary>Takes over the points that the backend reports for a running arena season or tournament.</summary>
    public static void SetValueLeaderBoard(string leaderBoardName, int value)
    {
        // Both are tried, and each compares the leaderboard name itself, so a name that belongs to
        // neither changes nothing.
        SyncArena(leaderBoardName, value);
        SyncTournaments(leaderBoardName, value);
    }

    public static void SyncArena(string leaderBoardName, int value)
    {
        var record = PlayerDataManager.GetCurrentArenaProgressProperty();
        if (record?.ArenaSettingsProfile?.ArenaSettingsModel.LeaderBoardName == leaderBoardName && PlayerDataManager.IsArenaAvailable())
            record.CountPoint = value;
    }

    public static void SyncTournaments(string leaderBoardName, int value)
    {
        // A running tournament for which the player has no record is passed over; none is created
        // here.
        foreach (var tournament in RunningTournaments(leaderBoardName))
            PlayerDataManager.GetCurrentTournamentUser(tournament)?.CountPoint = value;
    }

    /// <summary>Tells the player, and answers true, when a worn item is rarer than a tournament allows.</summary>
    public static bool CheckNotValidRarityEquipment(Rarities rarity)
    {
        var worn = PlayerDataManager.GetCurrentAccount().CharacterEquipModel;
        // An empty slot compares as false, so it never breaks the limit. An item of exactly the
        // allowed rarity passes too.
        if (!new[] { worn.HelmetModel, worn.ArmorModel, worn.LeftHandModel, worn.RightHandModel }.Any(item => item?.Rarities > rarity))
            return false;

        var limit = rarity switch
        {
            Rarities.Common => XLocalization.Get("only@common@loadout"),
            Rarities.Uncommon => XLocalization.Get("only@uncommon@loadout"),
            Rarities.Rare => XLocalization.Get("only@rare@loadout"),
            Rarities.Epic => XLocalization.Get("only@epic@loadout"),
            _ => "",
        };
        MessagesManager.ShowChangeLoadoutMessagePanel($"{limit}\n\n{XLocalization.Get("gotoprofile@text")}");
        return true;
    }

    static void RequestTournamentPlace(TournamentProgress record)
    {
        if (record.TournamentSettingsProfile?.TournamentSettingsModel is not { } settings)
            return;
        // Set before sending, so that another check does not ask for the same record while the
        // answer is pending. The failure callback clears it, which lets a later check try again.
        record.IsProcessReward = true;
        GetPositionLeaderBoard(settings.LeaderBoardName, record.LeaderBoardIndex, Settle, () => record.IsProcessReward = false);

        void Settle(int position, int points)
        {
            // The record goes first, whether or not the place earns a reward, so later checks
            // cannot find it and pay it again. The save comes last and covers both the removal and
            // the grant.
            PlayerDataManager.GetCurrentAccount().TournamentProgresses.Remove(record);
            // The leaderboard counts positions from 0 and the reward lookup is given places from
            // 1: position 0 is looked up, and shown, as place 1.
            if (settings.GetRewardProfileByPosition(position + 1) is { } reward)
            {
                record.IsSuccessReward = true;
                GrantPlace(reward, position + 1, settings.LeaderBoardName, record.LeaderBoardIndex);
            }
            PlayerDataManager.SaveProgress();
        }
    }

    static void RequestArenaPlace(ArenaProgressProperty record)
    {
        if (record.ArenaSettingsProfile?.ArenaSettingsModel is not { } settings)
            return;
        record.IsProcessReward = true;
        GetPositionLeaderBoard(settings.LeaderBoardName, record.LeaderBoardIndex, Settle, () => record.IsProcessReward = false);

        // A season ended without points earns nothing, and its settling waits for the next save.
        void Settle(int position, int points)
        {
            // The record's own points were at least 1 when the request was sent, but the backend's
            // figure decides here. Marking the record as settled makes the next check remove it.
            if (points <= 0)
            {
                record.IsSuccessReward = true;
                return;
            }
            if (settings.GetRewardProfileByPosition(position + 1) is { } reward)
            {
                // The flag is set before the grant, and the save after both, so the saved state
                // holds the reward together with the mark that it was paid.
                record.IsSuccessReward = true;
                GrantPlace(reward, position + 1, settings.LeaderBoardName, record.LeaderBoardIndex);
            }
            PlayerDataManager.SaveProgress();
        }
    }

    /// <summary>
    /// GrantAndQueue pushes the entry on the stack of rewards to show and applies its profile at
    /// once. Place, leaderboard and version travel with the entry.
    /// </summary>
    static void GrantPlace(RewardProfile reward, int place, string leaderBoardName, int version) =>
        GrantAndQueue(new() { Id = reward.Id, CustomPlace = place, LeaderBoardName = leaderBoardName, LeaderBoardIndex = version });

    /// <summary>
    /// The difference counts in both directions: versions 4 and 5 are neighbours, 3 and 5 are not.
    /// </summary>
    static bool AreNeighbours(int version, int otherVersion) => Math.Abs(version - otherVersion) <= 1;

    /// <summary>
    /// A type with no available tournament answers false, so its absence delays a request rather
    /// than dropping the record.
    /// </summary>
    static bool IsRecentTournament(TournamentType type, int version) =>
        PlayerDataManager.GetAvailableTournamentModels(type) is { } listed && AreNeighbours(listed.LeaderBoardIndex, version);

    /// <summary>The final score of an ended season must not become the starting score of the next.</summary>
    static bool IsVersionInPlay(string leaderBoardName, int version) =>
        PlayerDataManager.AvailableArena.ArenaSettingsProfile?.ArenaSettingsModel.LeaderBoardName == leaderBoardName
            ? PlayerDataManager.AvailableArena.LeaderBoardIndex == version
            : RunningTournaments(leaderBoardName).Any(tournament => tournament.LeaderBoardIndex == version);

    /// <summary>
    /// FindAll builds a new list, so callers do not hold the manager's own. A tournament without a
    /// settings profile does not match a leaderboard's name.
    /// </summary>
    static List<AvailableTournamentModel> RunningTournaments(string leaderBoardName) =>
        PlayerDataManager.GetAllAvailableTournamentModels().FindAll(
        tournament => tournament.TournamentSettingsProfile?.TournamentSettingsModel.LeaderBoardName == leaderBoardName
            && PlayerDataManager.IsTournamentAvailable(tournament));
}
