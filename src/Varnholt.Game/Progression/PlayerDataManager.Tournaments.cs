/*
 * Holds the listed tournaments, tells which are running and manages the account's progress in
 * them. SetAvailableTournaments replaces the whole list and AddAvailableTournaments then appends
 * the daily ones, so the order of these calls decides which entry comes first. Time left drives
 * the rest: availability, the request for a reload, and whether a progress record is reused or
 * made anew. Many methods come in pairs, where the short form works on CurrentTournament.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    public const int TestTournamentId = 8;
    public const int ScrollForTournament = 267;
    const string TournamentCountFightKey = "TournamentCountFight";

    static List<AvailableTournamentModel> allAvailableTournaments = [];
    static List<AvailableTournamentModel> _dailyTournaments = [];
    /// <summary>
    /// Starts at the lowest date, so the first ended weekly tournament asks for a reload without
    /// waiting.
    /// </summary>
    static DateTime nextUpdateActualTournamentWeekly;
    static int timeOutSecondsWeekly = 300;

    public static event Action? OnOpenedRarityTourneys;

    /// <summary>The tournament whose window the player has opened.</summary>
    public static AvailableTournamentModel? CurrentTournament { get; set; }

    public static int CurrentTournamentFight
    {
        get => Preferences.GetInt(TournamentCountFightKey);
        set => Preferences.SetInt(TournamentCountFightKey, value);
    }

    /// <summary>
    /// A null model keeps the present list. Any other replaces it entirely, daily tournaments
    /// included, so those must be added again afterwards.
    /// </summary>
    public static void SetAvailableTournaments(PlayFabListTournamentsModel? model) =>
        allAvailableTournaments = model?.Tournaments ?? allAvailableTournaments;

    /// <summary>Lists the daily tournaments after the others. The previous load's go, or an ended one would hide its successor.</summary>
    public static void AddAvailableTournaments(PlayFabListTournamentsModel? model)
    {
        if (model == null)
            return;

        // The others keep their place in front because IsNeedLoadActualTournament treats entry 0
        // as the weekly one. If they have not been loaded yet, a daily tournament takes that
        // place.
        allAvailableTournaments = [.. allAvailableTournaments.Except(_dailyTournaments), .. model.Tournaments];
        _dailyTournaments = model.Tournaments;
    }

    public static List<AvailableTournamentModel> GetAllAvailableTournamentModels() => allAvailableTournaments;

    /// <summary>The first listed tournament of a type.</summary>
    public static AvailableTournamentModel? GetAvailableTournamentModels(TournamentType tournamentType) =>
        allAvailableTournaments.Find(tournament => GetTournamentType(tournament) == tournamentType);

    /// <summary>
    /// A missing tournament or settings profile ends in None, so callers need no null checks of
    /// their own.
    /// </summary>
    public static TournamentType GetTournamentType(AvailableTournamentModel? tournament) =>
        tournament?.TournamentSettingsProfile?.TournamentSettingsModel.TournamentType ?? TournamentType.None;

    /// <summary>Seconds left of a tournament: -1 before its start, 0 after its end.</summary>
    public static double AvailableTournamentTimeLeft(AvailableTournamentModel? tournamentModel) =>
        tournamentModel == null ? 0 : PeriodTimeLeft(tournamentModel);

    public static double CurrentTournamentTimeLeft() => AvailableTournamentTimeLeft(CurrentTournament);

    public static bool IsTournamentAvailable() => IsTournamentAvailable(CurrentTournament);

    /// <summary>
    /// Both special values fail the test: -1 before the start and 0 after the end.
    /// </summary>
    public static bool IsTournamentAvailable(AvailableTournamentModel? availableTournamentModel) =>
        IsDataLoaded && AvailableTournamentTimeLeft(availableTournamentModel) > 0;

    public static double NextTournamentWillStartIn(AvailableTournamentModel? availableTournamentModel) =>
        availableTournamentModel == null ? 0 : TimeToStart(availableTournamentModel.StartDateTime);

    /// <summary>Whether a listed tournament has ended. The weekly one, listed first, asks for a reload at doubling intervals.</summary>
    public static bool IsNeedLoadActualTournament()
    {
        if (!IsDataLoaded || allAvailableTournaments.Count == 0)
            return false;
        if (HasEnded(allAvailableTournaments[0]) && Clock.UtcNow >= nextUpdateActualTournamentWeekly)
        {
            // Doubled before use, so starting from 300 the waits are 600, 1200, 2400 seconds and
            // so on.
            timeOutSecondsWeekly *= 2;
            nextUpdateActualTournamentWeekly = Clock.UtcNow.AddSeconds(timeOutSecondsWeekly);
            return true;
        }
        // The other tournaments have no waiting time: while one of them is ended, each call
        // returns true. They are also checked while the weekly one is waiting.
        return allAvailableTournaments.Skip(1).Any(HasEnded);

        // The lower bound keeps out -1, a tournament yet to start; the last fraction of a second
        // already counts as ended.
        static bool HasEnded(AvailableTournamentModel tournament) => AvailableTournamentTimeLeft(tournament) is >= 0 and < 1;
    }

    public static TournamentSettingsProfile GetProfileTournament() => GetProfileTournament(CurrentTournament);

    /// <summary>
    /// Without a tournament, or with one that lacks settings, the profile with id 8 steps in. The
    /// caller gets the result of Copy() rather than the stored profile.
    /// </summary>
    public static TournamentSettingsProfile GetProfileTournament(AvailableTournamentModel? model) =>
        (model?.TournamentSettingsProfile ?? EntityProfilesDb.Require<TournamentSettingsProfile>(TestTournamentId)).Copy();

    /// <summary>The rarity limit of the current tournament; the weekend event has none.</summary>
    public static Rarities GetCurrentTourneyRarity() => GetTournamentType(CurrentTournament) switch
    {
        TournamentType.EventWeekendTournament => Rarities.None,
        var type => GetRarityByTourneyType(type),
    };

    /// <summary>
    /// Rarity tournaments convert by distance: RarityTournament1 gives rarity value 0, and a type
    /// two above it gives 2. The weekend event yields Legendary here, though
    /// GetCurrentTourneyRarity reports None for it, and this is what makes IsDailyTournament accept
    /// it.
    /// </summary>
    public static Rarities GetRarityByTourneyType(TournamentType type) => type switch
    {
        >= TournamentType.RarityTournament1 and <= TournamentType.RarityTournament5 => (Rarities)(type - TournamentType.RarityTournament1),
        TournamentType.EventWeekendTournament => Rarities.Legendary,
        _ => Rarities.None,
    };

    /// <summary>
    /// Considers just the first listed tournament of each type, and one with a second or less to go
    /// no longer counts.
    /// </summary>
    public static bool HaveAvailableRarityTournament() => Enum.GetValues<TournamentType>()
        .Any(type => IsDailyTournament(type) && AvailableTournamentTimeLeft(GetAvailableTournamentModels(type)) > 1);

    public static void OpenedRarityTourney() => OnOpenedRarityTourneys?.Invoke();

    /// <summary>Stores what the player wears, up to a rarity, as the loadout of a rarity tournament.</summary>
    public static void SavesUserRarityTournamentCloth(AvailableTournamentModel tourney, Rarities rarity)
    {
        var type = GetTournamentType(tourney);
        // Matches by tournament type, not by index, and takes the first record found. Without one,
        // nothing is stored or saved.
        var progress = Account.TournamentProgresses.Find(p => p.TournamentSettingsProfile?.TournamentSettingsModel.TournamentType == type);
        if (progress == null)
            return;
        progress.LastItemsWeared = CopyLoadout(rarity);
        SaveProgress();
    }

    public static TournamentProgress? GetCurrentTournamentUser() => GetCurrentTournamentUser(CurrentTournament);

    /// <summary>
    /// Looks like a plain read, but may add a record to the account, as may the methods that build
    /// on it.
    /// </summary>
    public static TournamentProgress? GetCurrentTournamentUser(AvailableTournamentModel? tournamentModel) =>
        GetProgressInCurrentTournament(Account, tournamentModel);

    public static TournamentProgress? GetProgressInCurrentTournament(AccountModel accountModel) =>
        GetProgressInCurrentTournament(accountModel, CurrentTournament);

    /// <summary>
    /// The account's record of a tournament, made on first use. While the tournament is not running every call appends a blank record,
    /// so that final points stay untouched; the check for end-of-tournament rewards sweeps the blanks away.
    /// </summary>
    public static TournamentProgress? GetProgressInCurrentTournament(AccountModel accountModel, AvailableTournamentModel? tournamentModel)
    {
        if (tournamentModel == null)
            return null;
        // Below 1 covers not started, ended and the last fraction of a second. In these cases the
        // lookup is skipped, which leads to a blank record further down.
        var progress = AvailableTournamentTimeLeft(tournamentModel) < 1
            ? null
            : accountModel.TournamentProgresses.Find(p => p.IndexTournament == tournamentModel.TournamentIndex);
        // A new record takes its character and id from the settings; without them, the answer is
        // what was found, or null.
        if (tournamentModel.TournamentSettingsProfile is not { } settings)
            return progress;

        if (progress == null)
        {
            progress = new TournamentProgress
            {
                IndexTournament = tournamentModel.TournamentIndex,
                CharacterProfile = settings.TournamentSettingsModel.DefaultTournamentCharacterProfile,
            };
            accountModel.TournamentProgresses.Add(progress);
        }
        // Set on found records too, so a changed leaderboard index reaches progress that already
        // exists.
        progress.LeaderBoardIndex = tournamentModel.LeaderBoardIndex;
        progress.TournamentId = settings.Id;
        return progress;
    }

    /// <summary>
    /// No progress at all, as when no tournament of the type is listed, also gives true. A record
    /// gives true once it is started or has points.
    /// </summary>
    public static bool HasStartAvailableTournament(TournamentType tournamentType) =>
        GetCurrentTournamentUser(GetAvailableTournamentModels(tournamentType)) is null or { IsStarted: true } or { CountPoint: > 0 };

    public static bool IsTournamentChestReadyToOpen(TournamentType tournamentType)
    {
        if (GetCurrentTournamentUser(GetAvailableTournamentModels(tournamentType)) is not { } progress)
            return false;
        var rank = TournamentMath.GetRankByRating(progress.CountPoint);
        // The rank must be above both Bronze1 and the last one rewarded, so reaching the same rank
        // again offers no second chest.
        return rank > TournamentRank.Bronze1 && rank > progress.LastRewardTournamentRank;
    }

    /// <summary>New copies of the worn items that are no rarer than the limit.</summary>
    internal static CharacterEquipModel CopyLoadout(Rarities limit)
    {
        var standBy = GetBaseRightItemForWaveEvent();
        var loadout = new CharacterEquipModel();
        // The limit is inclusive: an item exactly as rare as the limit is kept, a rarer one is
        // left out of the loadout.
        foreach (var item in Account.CharacterEquipModel.GetAllEquipItems(true).Where(item => item.Rarities <= limit))
            loadout.EquipProgressItem(item.WithoutCards(), standBy);
        return loadout;
    }

    /// <summary>
    /// Rests on GetRarityByTourneyType, so a type that is given a rarity there also becomes a daily
    /// one for HaveAvailableRarityTournament.
    /// </summary>
    static bool IsDailyTournament(TournamentType type) => GetRarityByTourneyType(type) != Rarities.None;
}
