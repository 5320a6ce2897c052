namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    public const int TestArenaId = 119;

    static AvailableArenaModel availableArenaModel = new();

    /// <summary>The arena season in force.</summary>
    public static AvailableArenaModel AvailableArena => availableArenaModel;

    public static void SetAvailableArena(PlayFabListArenasModel? model)
    {
        if (model?.Arenas is [var first, ..])
            availableArenaModel = first;
    }

    /// <summary>Seconds left of the season; 0 before its start as after its end.</summary>
    public static double AvailableArenaTimeLeft() => Math.Max(PeriodTimeLeft(AvailableArena), 0);

    public static bool IsArenaAvailable() => IsDataLoaded && AvailableArenaTimeLeft() > 0;

    public static bool IsNeedLoadActualArena() => IsDataLoaded && AvailableArenaTimeLeft() < 1;

    public static double NextArenaWillStartIn() => TimeToStart(AvailableArena.StartDateTime);

    public static ArenaSettingsProfile GetProfileArena() =>
        (AvailableArena.ArenaSettingsProfile ?? EntityProfilesDb.Require<ArenaSettingsProfile>(TestArenaId)).Copy();

    public static ArenaProgressProperty? GetCurrentArenaProgressProperty() => GetProgressInCurrentArena(Account);

    /// <summary>The account's record of the season in force, made on first use; none while no season is known.</summary>
    public static ArenaProgressProperty? GetProgressInCurrentArena(AccountModel accountModel)
    {
        var progress = FindArenaProgress(accountModel);
        if (AvailableArena.ArenaSettingsProfile is not { } settings)
            return progress;

        if (progress == null)
        {
            progress = new ArenaProgressProperty { IndexArena = AvailableArena.ArenaIndex };
            accountModel.ArenaProgressProperties.Add(progress);
        }
        progress.LeaderBoardIndex = AvailableArena.LeaderBoardIndex;
        progress.ArenaId = settings.Id;
        return progress;
    }

    public static bool HasStartCurrentArena() => HasStartAvailableArena(Account);

    public static bool HasStartAvailableArena(AccountModel accountModel) =>
        FindArenaProgress(accountModel) is null or { IsStarted: true } or { CountPoint: > 0 };

    static ArenaProgressProperty? FindArenaProgress(AccountModel account) =>
        account.ArenaProgressProperties.Find(progress => progress.IndexArena == AvailableArena.ArenaIndex);

    /// <summary>Seconds left of a scheduled period: -1 before its start, 0 after its end or without a server time.</summary>
    static double PeriodTimeLeft(ScheduledPeriod period)
    {
        if (GetServerTime == null)
            return 0;
        return ServerTime < period.StartDateTime ? -1 : Math.Max(SecondsUntil(period.EndDateTime()), 0);
    }

    static double TimeToStart(DateTime start) => IsDataLoaded ? Math.Max(SecondsUntil(start), 0) : 0;
}
