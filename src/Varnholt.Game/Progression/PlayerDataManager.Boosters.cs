/*
 * Starts, ends and queries the account's boosters, and keeps two flags that double gold and
 * experience with no timer. The account model holds the boosters; the methods here find the
 * catalogue profile for a type, supply the server time and raise OnBoostersUpdated after a change
 * by type. A bonus counts as active when either its flag or a booster of its type is present. Only
 * the expiry sweep saves; after the other changes that is left to the caller.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    /// <summary>
    /// 24 hours: 24 × 3600 = 86400.
    /// </summary>
    public const int BOOSTER_OPENING_SPEED_DURATION_SECONDS = 86400;

    public static event Action? OnBoostersUpdated;

    public static List<BoosterProperty> GetBoosterProperties(BoosterType boosterType) => Account.GetBoosterProperties(boosterType);

    public static BoosterProperty? GetFirstBoosterPropertyById(int profileId) => Account.GetFirstBoosterPropertyById(profileId);

    public static BoosterProperty? GetFirstBoosterPropertyInReward(RewardProfile? rewardProfile) =>
        Account.GetFirstBoosterPropertyInReward(rewardProfile);

    /// <summary>
    /// Starts a booster for its own duration. It does not wait for the login to complete, since the inbox is granted before that.
    /// </summary>
    public static void AddBooster(BoosterProfile? boosterProfile, RewardSource boosterSourceType)
    {
        // Tests the cloud data and the server clock separately instead of IsDataLoaded, which
        // would hold back inbox grants. The final 0 means no custom duration, so the profile's own
        // applies.
        if (boosterProfile != null && cloudDataLoaded && GetServerTime != null)
            Account.AddBooster(boosterProfile, boosterSourceType, ServerTime, 0);
    }

    /// <summary>Adds the uses of a booster that is counted rather than timed.</summary>
    public static void AddBooster(BoosterType boosterType)
    {
        // A counted booster needs no start time, so DateTime.MinValue is passed and the server
        // clock is not consulted.
        if (FindBoosterProfile(boosterType) is { } profile)
            Account.AddBooster(profile, RewardSource.None, DateTime.MinValue, 0);
        // Raised even when no profile has this type, so a subscriber should read the boosters
        // again and not assume one was added.
        OnBoostersUpdated?.Invoke();
    }

    public static void AddBoosterCustomDuration(BoosterType boosterType, int secondDuration)
    {
        // Needs loaded data because the duration runs from ServerTime; before that nothing is
        // added, though the event below is still raised.
        if (IsDataLoaded && FindBoosterProfile(boosterType) is { } profile)
            Account.AddBooster(profile, RewardSource.None, ServerTime, secondDuration);
        OnBoostersUpdated?.Invoke();
    }

    public static void RemoveBooster(BoosterType boosterType)
    {
        Account.RemoveBooster(boosterType);
        OnBoostersUpdated?.Invoke();
    }

    public static void AddSpeedOpeningChestsBooster() =>
        AddBoosterCustomDuration(BoosterType.IncreaseSpeedOpeningChests, BOOSTER_OPENING_SPEED_DURATION_SECONDS);

    /// <summary>
    /// With several boosters of this type the last in the list is returned, and null when there are
    /// none.
    /// </summary>
    public static BoosterProperty? GetOpeningChestBooster() => GetBoosterProperties(BoosterType.IncreaseSpeedOpeningChests).LastOrDefault();

    /// <summary>Whether the chest now opening had its time cut by the booster.</summary>
    public static bool HasOpeningChestBooster() => ChestOrder.IsBoosted;

    public static bool IsActiveDoubleGoldBonus() =>
        Account.IsActiveDoubleGoldBonus || GetBoosterProperties(BoosterType.DoubleGold).Count > 0;

    public static bool IsActiveDoubleExpKill() => Account.IsActiveDoubleExpKill || GetBoosterProperties(BoosterType.DoubleExp).Count > 0;

    public static void AddDoubleBonus() => Account.IsActiveDoubleGoldBonus = true;

    public static void RemoveDoubleBonus() => Account.IsActiveDoubleGoldBonus = false;

    public static void AddDoubleExpKill() => Account.IsActiveDoubleExpKill = true;

    public static void RemoveDoubleExpKill() => Account.IsActiveDoubleExpKill = false;

    /// <summary>
    /// Sets the flag again from the purchase record. It never clears the flag, so an account
    /// without the purchase keeps what it had.
    /// </summary>
    public static void RestoreDoubleBonus()
    {
        if (IsInAppPurchased(InAppOfferType.DoubleBonusDeal))
            AddDoubleBonus();
    }

    static void RemoveExpiredBooster()
    {
        // Saves only when the account reports that something was removed, so a sweep that finds
        // nothing costs no save.
        if (IsDataLoaded && Account.RemoveExpiredBooster(ServerTime))
            SaveProgress();
    }

    /// <summary>
    /// The first profile of the type wins, and null means the catalogue has none.
    /// </summary>
    static BoosterProfile? FindBoosterProfile(BoosterType type) =>
        EntityProfilesDb.GetProfiles<BoosterProfile>().FirstOrDefault(profile => profile.BoosterModel.BoosterType == type);
}
