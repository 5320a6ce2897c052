/*
 * Manages the account's boosters in BoosterProperties: adding or merging, lookup by type, id or
 * reward, and removal. A booster ends by the server clock if it speeds up chests, else by its uses
 * left or its end date, and HasEnded picks the way from the profile. The chest queue reads
 * ChestSpeedEnd as well, to decide whether an opening time is shortened.
 */
namespace Varnholt.Game.Data.Account;

public sealed partial class AccountModel
{
    static DateTime ServerNow => PlayerDataManager.GetServerTime?.Invoke() ?? throw new InvalidOperationException("There is no server time yet.");

    /// <summary>
    /// <summary>
    /// Adds a booster or merges it into the one owned: without a custom duration that one restarts, with one it runs that much longer.
    /// </summary>
    /// </summary>
    public void AddBooster(BoosterProfile? boosterProfile, RewardSource boosterSourceType, DateTime startDateTime, int customDuration)
    {
        if (boosterProfile == null)
            return;

        var model = boosterProfile.BoosterModel;
        var speedsChests = model.BoosterType == BoosterType.IncreaseSpeedOpeningChests;
        var owned = BoosterProperties.FindLast(booster => booster.BoosterId == boosterProfile.Id);
        // A chest-speed booster that ended before the new start gets a fresh entry, since adding
        // seconds to the old start would count the gap as used time. Other types merge into the
        // last entry.
        if (owned == null || speedsChests && owned.EndDateTime() < startDateTime)
        {
            BoosterProperties.Add(new BoosterProperty
            {
                BoosterId = boosterProfile.Id,
                BoosterSourceType = boosterSourceType,
                StartDateTime = startDateTime,
                UsagesLeft = model.Usages,
                CustomDurationSeconds = customDuration,
            });
            return;
        }

        if (!speedsChests)
        {
            owned.UsagesLeft += model.Usages;
            // With a profile duration of 3600 and no custom one yet, adding 600 first writes 3600
            // and then makes it 4200 below; without that step it would be 600.
            if (customDuration <= 0)
                owned.StartDateTime = startDateTime;
            else if (owned.CustomDurationSeconds <= 0)
                owned.CustomDurationSeconds = model.DurationSecond;
        }

        owned.CustomDurationSeconds += customDuration;
    }

    /// <summary>
    /// Takes out the first match; further boosters of the type stay.
    /// </summary>
    public void RemoveBooster(BoosterType boosterType)
    {
        if (BoosterProperties.Find(booster => booster.BoosterProfile?.BoosterModel.BoosterType == boosterType) is { } owned)
            BoosterProperties.Remove(owned);
    }

    public bool RemoveExpiredBooster(DateTime currentServerTime) =>
        BoosterProperties.RemoveAll(booster => HasEnded(booster, currentServerTime)) > 0;

    public List<BoosterProperty> GetBoosterProperties(BoosterType boosterType) => BoosterProperties.FindAll(booster =>
    {
        var profile = booster.BoosterProfile;
        if (profile == null)
            Log.Info($"booster profile == null, id = {booster.BoosterId}");
        return profile?.BoosterModel.BoosterType == boosterType;
    });

    public BoosterProperty? GetFirstBoosterPropertyById(int profileId) => BoosterProperties.Find(booster => booster.BoosterId == profileId);

    public BoosterProperty? GetFirstBoosterPropertyInReward(RewardProfile? rewardProfile) => rewardProfile?.RewardModel.BoosterProfiles
        .OfType<BoosterProfile>()
        .Select(profile => GetFirstBoosterPropertyById(profile.Id))
        .FirstOrDefault(owned => owned != null);

    /// <summary>
    /// Counts from the custom seconds alone; the profile's duration plays no part.
    /// </summary>
    static DateTime ChestSpeedEnd(BoosterProperty booster) => booster.StartDateTime.AddSeconds(booster.CustomDurationSeconds);

    /// <summary>
    /// The order of the arms matters: a chest-speed booster is judged by time even if its profile
    /// has uses, and another one with uses ignores its end date. For chest speed, less than one
    /// second left counts as ended.
    /// </summary>
    static bool HasEnded(BoosterProperty booster, DateTime now)
    {
        try
        {
            return booster.BoosterProfile?.BoosterModel switch
            {
                null => true,
                { BoosterType: BoosterType.IncreaseSpeedOpeningChests } => (ChestSpeedEnd(booster) - ServerNow).TotalSeconds < 1,
                { Usages: > 0 } => booster.UsagesLeft <= 0,
                _ => booster.EndDateTime() < now,
            };
        }
        catch (Exception exception) when (exception is FormatException or ArgumentOutOfRangeException or InvalidOperationException)
        {
            // A booster whose dates cannot be worked out would otherwise never end.
            return true;
        }
    }
}
