using Varnholt.Game.Shell;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online;

/// <summary>Turns the player's backend data into the account and its grants, and the title data into schedules.</summary>
public sealed class GameDataCloudSaverAdapter : ICloudSaverAdapter
{
    public const string ListTournamentsKey = "ListTournaments";
    public const string ListDailyTournamentsKey = "ListDailyTournaments";
    public const string ListArenasKey = "ListArenas";
    public const string SpecialOffersKey = "SpecialOffers";
    public const string ListPromotionsKey = "ListPromotions";
    public const string VersionGameKey = "AppVersion";

    static readonly List<string> fieldForRemovePrivate = [];
    static readonly List<string> fieldForRemovePublic = [];

    readonly string[] oldKeysPrivate =
    [
        "maxHp", "maxSterngth", "maxEndurance", "afterStoryProgress", "complitedNonConcumeblePurchases", "rewardsByDates",
        "puchasedItems", "clothedItems", "progress",
    ];

    readonly string[] oldKeysPublic = ["tournamentData"];
    bool isNeedClean;

    static bool HasLiveAccount => PlayerDataManager.IsDataLoaded && PlayerDataManager.CurrentAccountModel != null;

    public Dictionary<string, string> GetPublicDataToSave()
    {
        Dictionary<string, string> values = [];
        if (HasLiveAccount)
            values[DataKeys.Account] = PlayerDataManager.GetAccountSave();

        // Once only: a later save would wipe rewards that have arrived since.
        if (isNeedClean)
            values[DataKeys.Rewards] = "";
        isNeedClean = false;
        return values;
    }

    public List<string> GetListStatistics() => ["ArenaGloryLeaderboard", "TournamentRedLeaderboard"];

    public List<string> GetRemoveFieldsPrivate() => TakeAll(fieldForRemovePrivate);

    public List<string> GetRemoveFieldsPublic() => TakeAll(fieldForRemovePublic);

    public void RestoreRemoveFields(IEnumerable<string> keys, bool isPublic) =>
        (isPublic ? fieldForRemovePublic : fieldForRemovePrivate).AddRange(keys);

    public void OnDataLoaded(IReadOnlyDictionary<string, string> updatedFields)
    {
        if (updatedFields.Count == 0)
            return;

        // The account comes first, or the grants would land on the one that it replaces. It is checked as other players' saves are,
        // since whatever wrote it last may have gone wrong.
        PlayerDataManager.SetAccountModel(ForeignSave.Read(updatedFields.GetValueOrDefault(DataKeys.Account)));
        var consumed = updatedFields.Where(field => ApplyGrant(field.Key, field.Value)).Select(field => field.Key).ToList();
        fieldForRemovePublic.AddRange(consumed.Concat(updatedFields.Keys.Intersect(oldKeysPublic)));
        fieldForRemovePrivate.AddRange(updatedFields.Keys.Intersect(oldKeysPrivate));
        PlayerDataManager.SaveProgress();

        // Paying a grant may have used up the throttle's turn, and a paid grant must not linger on the backend.
        if (fieldForRemovePublic.Count > 0)
            PlayerDataManager.ForceSaveProgress();
    }

    public void OnStatisticsLoaded(List<PlayFabStatisticData> statistics)
    {
        if (HasLiveAccount)
            statistics.ForEach(statistic => PlayerDataManagerExtended.SetValueLeaderBoard(statistic.Name, statistic.Value));
        PlayerDataManager.SaveProgress();
    }

    /// <summary>Takes each schedule on its own: one that cannot be read is logged and keeps the schedule it would have replaced.</summary>
    public void OnAppDataLoaded(IReadOnlyDictionary<string, string> data)
    {
        void Apply<TRecord>(string key, Action<TRecord> set) where TRecord : class
        {
            if (Untrusted.Read(ReadSchedule<TRecord>, data.GetValueOrDefault(key), $"title data {key}") is { } record)
                set(record);
        }

        Apply<PlayFabListPromotionModels>(ListPromotionsKey, PlayerDataManager.SetAvailablePromotions);
        Apply<PlayFabListTournamentsModel>(ListTournamentsKey, PlayerDataManager.SetAvailableTournaments);
        Apply<PlayFabListTournamentsModel>(ListDailyTournamentsKey, PlayerDataManager.AddAvailableTournaments);
        Apply<PlayFabListArenasModel>(ListArenasKey, PlayerDataManager.SetAvailableArena);
        Apply<PlayFabSpecialOffersModel>(SpecialOffersKey, PlayerDataManager.SetAvailableSpecialOffers);
        if (data.GetValueOrDefault(VersionGameKey) is { Length: > 0 } version)
            NewVersionGame.CurrentVersionGame(version);
    }

    /// <exception cref="FormatException">A period's start is not a date.</exception>
    /// <exception cref="InvalidDataException">A period is one that the game cannot use, or reading it failed otherwise.</exception>
    static TRecord ReadSchedule<TRecord>(string json)
    {
        try
        {
            var record = FieldJson.Read<TRecord>(json);
            IEnumerable<ScheduledPeriod> periods = record switch
            {
                PlayFabListPromotionModels list => list.Promotion,
                PlayFabListTournamentsModel list => list.Tournaments,
                PlayFabListArenasModel list => list.Arenas,
                ScheduledPeriod period => [period],
                _ => [],
            };
            if (record is PlayFabListArenasModel { Arenas: [] })
                throw new InvalidDataException("The arena schedule has no season.");
            if (!periods.All(IsUsable))
                throw new InvalidDataException("A period ends beyond the calendar, lasts less than an hour or more than a year, or names what the game does not know.");
            return record;
        }
        catch (Exception error) when (!Untrusted.IsDamage(error))
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    // Its end and its length in seconds are what the screens count with, and divide by; what it names must be in the catalogue.
    static bool IsUsable(ScheduledPeriod period) => period.DurationHours is >= 1 and <= MaxHours
        && period.StartDateTime <= DateTime.MaxValue.AddHours(-period.DurationHours)
        && period switch
        {
            AvailablePromotionModel promotion => Enum.IsDefined(promotion.PromotionType),
            AvailableTournamentModel tournament => tournament.TournamentSettingsProfile is not null,
            AvailableArenaModel arena => arena.ArenaSettingsProfile is not null,
            _ => true,
        };

    /// <summary>The longest period that a schedule could mean: a leap year.</summary>
    const int MaxHours = 366 * 24;

    /// <returns>Whether the key was a grant that is now used up.</returns>
    bool ApplyGrant(string key, string value)
    {
        switch (key)
        {
            case DataKeys.AddItems:
                ItemsOf(value).Where(IsGear).ToList().ForEach(id => PlayerDataManager.AddProgressItem(id, 1));
                return true;
            case DataKeys.RemoveItems:
                ItemsOf(value).ForEach(id => PlayerDataManager.RemoveProgressItem(id, 1));
                return true;
            case DataKeys.Rewards:
                return isNeedClean = PlayerDataManagerExtended.AddPlayerRewardPlayFab(value);
            default:
                return false;
        }
    }

    // A card of anything else would join the inventory as an item that no screen shows, and stay in the account for good.
    static bool IsGear(int id)
    {
        if (EntityProfilesDb.GetProfile<ItemProfileBase>(id) is WeaponProfileBase or ClothesProfile or HelmetProfile)
            return true;
        Log.Warning($"[CloudSaver] A grant names item {id}, which is no weapon, armour or helmet of the catalogue; it is passed over.");
        return false;
    }

    static List<int> ItemsOf(string json) => Untrusted.Read(FieldJson.Read<PlayFabProgressItems>, json)?.Items ?? [];

    static List<string> TakeAll(List<string> keys)
    {
        List<string> taken = [.. keys];
        keys.Clear();
        return taken;
    }
}

/// <summary>The catalogue ids of a grant, one card each.</summary>
public sealed class PlayFabProgressItems
{
    public List<int> Items { get; set; } = [];
}
