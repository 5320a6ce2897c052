/*
 * Manages what the shop offers for a limited time: league offers, the limited offer, the
 * newcomers' set and the gems for watching ads. Each stores a start or a last update in Account,
 * and the time left is worked out from it when asked, so nothing counts down in memory. Buying or
 * resetting changes that record, and ChangeSpecialStore tells the store about league and day
 * purchases. Some methods save and others do not, so check for SaveProgress before relying on a
 * change being kept. The two private CheckUpdateTimer methods start the newcomers' set and renew
 * the ads' gems.
 */
using System.Globalization;

namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    public const int SpecialSelectCharacterMaxSecond = 1800;
    public const int MaxNeededWatchedAdsPerDay = 10;
    /// <summary>
    /// StoryProgress must be above this, so the set starts at 5 and not at 4.
    /// </summary>
    const int FightsBeforeNewComersSet = 4;

    /// <summary>
    /// Starts as an empty model and is never null, because SetAvailableSpecialOffers keeps the old
    /// one when it is given null.
    /// </summary>
    static PlayFabSpecialOffersModel playFabSpecialOffers = new();

    public static event Action? ChangeSpecialStore;
    public static event Action? OnReadyGemsForAds;
    public static event Action<FilterType>? OnChangeFilterType;

    public static FilterType LastFilterType { get; private set; }

    public static void ChangeFilterType(FilterType filterType)
    {
        // Choosing the same filter again raises no event, so listeners do not rebuild their list
        // for nothing.
        if (filterType == LastFilterType)
            return;
        LastFilterType = filterType;
        OnChangeFilterType?.Invoke(filterType);
    }

    public static bool IsInAppPurchased(InAppOfferType offerType) => InAppsOfferData.IsPurchased(Account, offerType);

    public static void SetAvailableSpecialOffers(PlayFabSpecialOffersModel? model) => playFabSpecialOffers = model ?? playFabSpecialOffers;

    public static PlayFabSpecialOffersModel GetSpecialOffersModel() => playFabSpecialOffers;

    public static int SpecialOffersTimeLeftSecond() =>
        GetServerTime == null ? 0 : Math.Max(WholeSecondsUntil(playFabSpecialOffers.EndDateTime()), 0);

    public static int SpecialOffersTimeSecond() => playFabSpecialOffers.DurationHours * SecondsPerHour;

    /// <summary>
    /// The login lies in the past, so SecondsUntil is negative: 600 seconds after it, 1800 - 600
    /// leaves 1200. After half an hour the result drops below 0, and callers have to allow for
    /// that.
    /// </summary>
    public static float GetSecondEndSpecialSelectCharacter() =>
        GetServerTime == null ? 0 : (float)(SpecialSelectCharacterMaxSecond + SecondsUntil(Account.FirstLoginDateTime));

    /// <summary>
    /// An offer without a reward for the current league is left out.
    /// </summary>
    public static LeagueOfferProfile[] GetAvailableLeagueOffers() =>
        [.. EntityProfilesDb.GetProfiles<LeagueOfferProfile>().Where(offer => offer.GetReward(GetCurrentLeagueIndex()) != null)];

    /// <summary>Replaces the timed league offers with those of a league just reached; the caller saves.</summary>
    public static void AddPurchasingBeforeLeague(int indexLeague)
    {
        if (!IsReady)
            return;
        // Offers of the earlier league go even if they had time left, so the list holds those of
        // one league at a time.
        Account.SpecialPurchasingLeague.Clear();
        foreach (var offer in EntityProfilesDb.GetProfiles<LeagueOfferProfile>())
        {
            // An offer that has nothing for this league is passed over, so the list may end up
            // empty.
            if (offer.GetReward(indexLeague) is not { } reward)
                continue;
            Account.SpecialPurchasingLeague.Add(new SpecialPurchasingProperty
            {
                PurchasingId = InAppsOfferData.GetKeyBundle(reward.InAppOfferType),
                StartTime = ServerTime,
                IndexLeague = indexLeague,
                DurationSeconds = offer.DurationInHours * SecondsPerHour,
            });
        }
    }

    /// <summary>
    /// The first offer stands for the whole list; an empty list gives 0.
    /// </summary>
    public static int GetTimeLeftSpecialPurchasingLeague() => IsReady ? TimeLeftOf(Account.SpecialPurchasingLeague.FirstOrDefault()) : 0;

    public static int GetTimeLeftSpecialPurchasingLeague(string purchaseId) =>
        IsReady ? TimeLeftOf(Account.SpecialPurchasingLeague.Find(offer => offer.PurchasingId == purchaseId)) : 0;

    public static void SetTimeLeftSpecialPurchasingLeague(string purchaseId, TimeSpan timeLeft)
    {
        if (!IsReady)
            return;
        // The end is the start plus the duration, so the start is moved until that sum is now plus
        // timeLeft. With a duration of 7200 and 600 seconds left, the start becomes 6600 seconds
        // ago.
        foreach (var offer in Account.SpecialPurchasingLeague.Where(offer => offer.PurchasingId == purchaseId))
            offer.StartTime = ServerTime.AddSeconds(-offer.DurationSeconds) + timeLeft;
    }

    public static void SetBuySpecialPurchasingLeague(InAppOfferType offerType)
    {
        if (!IsReady)
            return;
        // Found by the league of the bought type and not by its purchase id, and only the first
        // match is removed. The store is told even when nothing matched.
        if (Account.SpecialPurchasingLeague.Find(offer =>
            offer.IndexLeague == InAppsOfferData.GetIndexLeagueByType(offerType)) is { } bought)
            Account.SpecialPurchasingLeague.Remove(bought);
        ChangeSpecialStore?.Invoke();
    }

    public static void SetBuySpecialPurchasingDay()
    {
        if (!IsReady)
            return;
        Account.SpecialPurchasingByDay.IsBuy = true;
        ChangeSpecialStore?.Invoke();
    }

    /// <summary>
    /// Half an hour, 2, 12 and 24 hours for leagues 1 to 4, and 48 hours for any other index, 0
    /// included.
    /// </summary>
    public static int GetTimeLeftOfferAfterLeagueSeconds(int indexLeague) =>
        indexLeague switch { 1 => 1800, 2 => 7200, 3 => 43200, 4 => 86400, _ => 172800 };

    /// <summary>
    /// An offer with an empty or missing start text was never started and counts as none; so does a
    /// missing account.
    /// </summary>
    public static LimitedOfferProperty? GetCurrentLimitedOfferProperty() =>
        currentAccountModel?.LimitedOffer is { StartTime.Length: > 0 } offer ? offer : null;

    public static void SetLimitedOfferProperty(LimitedOfferType offerType)
    {
        if (!IsReady)
            return;
        // Replaces the former offer whole. The start is kept as text, so DateText.Write must
        // produce something that GetLimitedOfferEndTime can parse under the invariant culture.
        Account.LimitedOffer = new LimitedOfferProperty
        {
            OfferType = offerType,
            DurationInSeconds = InAppsOfferData.LimitedOfferSeconds,
            StartTime = DateText.Write(ServerTime),
        };
        SaveProgress();
    }

    /// <summary>
    /// A start that cannot be parsed gives the earliest date, so the offer counts as long over
    /// instead of throwing.
    /// </summary>
    public static DateTime GetLimitedOfferEndTime(LimitedOfferProperty offer) =>
        DateTime.TryParse(offer.StartTime, CultureInfo.InvariantCulture, out var start)
            ? start.AddSeconds(offer.DurationInSeconds)
            : DateTime.MinValue;

    /// <summary>Seconds left of the limited offer.</summary>
    public static int GetLimitedOfferElapsedTime() =>
        IsReady && GetCurrentLimitedOfferProperty() is { } offer ? Math.Max(WholeSecondsUntil(GetLimitedOfferEndTime(offer)), 0) : 0;

    public static bool IsLimitedOfferActive() => GetLimitedOfferElapsedTime() > 0;

    /// <summary>Whether both products of a limited offer have been bought in this round.</summary>
    public static bool IsLimitedOfferPurchased(LimitedOfferType offerType) =>
        InAppsOfferData.LimitedOffers.TryGetValue(offerType, out var products) && products.All(IsLimitedOfferInAppPurchased);

    /// <summary>
    /// A product outside the limited offers is answered with false, even if it was bought.
    /// </summary>
    public static bool IsLimitedOfferInAppPurchased(InAppOfferType offerType) =>
        HasAccount && InAppsOfferData.IsLimited(offerType) && Account.PurchasedLimitedOfferInApps.Contains(offerType);

    public static void PurchaseLimitedOfferInApp(InAppOfferType offerType)
    {
        if (!HasAccount)
            return;
        if (InAppsOfferData.IsLimited(offerType))
            Account.PurchasedLimitedOfferInApps.Add(offerType);
        SaveProgress();
    }

    /// <summary>
    /// Opens a new round: IsLimitedOfferPurchased looks at this record, so the same products can be
    /// bought again.
    /// </summary>
    public static void ClearPurchasedLimitedOffers()
    {
        currentAccountModel?.PurchasedLimitedOfferInApps.Clear();
        SaveProgress();
    }

    public static void CheckStatusNewComersSet()
    {
        // Once the set is active this returns early, so LastTimeUpdate keeps the moment of the
        // start and the 24 hours are not begun again.
        if (Account.StoryProgress <= FightsBeforeNewComersSet || Account.NewComersSetProperty.IsActive)
            return;
        Account.NewComersSetProperty.IsActive = true;
        Account.NewComersSetProperty.LastTimeUpdate = ServerTime;
        SaveProgress();
    }

    /// <summary>
    /// Says nothing about the time: the set stays active after its first day as long as some part
    /// of it is available.
    /// </summary>
    public static bool IsActiveNewComersSet() =>
        Account.NewComersSetProperty.IsActive && NewComersSetHelper.IsAnyNewComersSetAvailable(Account);

    /// <summary>
    /// Drops below 0 when the day is over, since it is not clamped.
    /// </summary>
    public static int GetTimeLeftNewComersSetSeconds() => WholeSecondsUntil(Account.NewComersSetProperty.LastTimeUpdate.AddDays(1));

    /// <summary>
    /// The doubled gems end with the first 24 hours, while the set itself may go on.
    /// </summary>
    public static bool IsActiveX2GemsNewComers() =>
        IsActiveNewComersSet() && ServerTime <= Account.NewComersSetProperty.LastTimeUpdate.AddDays(1);

    /// <summary>Pays a newcomers' set's gems a second time.</summary>
    public static void BuyNewComersSet(RewardProfile? rewardProfile) => ApplyOnlyGems(rewardProfile);

    public static bool GetNewcomerTournamentPassesReceived() => Account.IsNewcomerTournamentPassesReceived;

    public static void SetNewcomerTournamentPassesReceived(bool isReceived) => Account.IsNewcomerTournamentPassesReceived = isReceived;

    public static bool IsAvailableShowRewardedVideo() => true;

    public static int GetWatchedRewardedAdsCurrentDay() => Account.WatchedRewardedAdsCurrentDay;

    public static bool GetIsFirstGemsForAdsReceivedToday() => Account.IsFirstGemsForAdsReceivedToday;

    public static void SetIsFirstGemsForAdsReceivedToday(bool isReceived) => Account.IsFirstGemsForAdsReceivedToday = isReceived;

    public static bool GetIsSecondGemsForAdsReceivedToday() => Account.IsSecondGemsForAdsReceivedToday;

    public static void SetIsSecondGemsForAdsReceivedToday(bool isReceived) => Account.IsSecondGemsForAdsReceivedToday = isReceived;

    /// <summary>
    /// The ads' gems renew at the change of day, not a fixed time after the last one was taken.
    /// </summary>
    public static int GetTimeLeftBeforeNewGemsForAdsReady() => TimeLeftNextDaySeconds();

    public static void CheckReadyGemsForAdsNotification() => OnReadyGemsForAds?.Invoke();

    public static void UpdateGemsOffersForAds()
    {
        Account.IsFirstGemsForAdsReceivedToday = false;
        Account.IsSecondGemsForAdsReceivedToday = false;
        ResetWatchedAdsPerDayAmount();
        // This stamp is what CheckUpdateTimerGemsOfferForAds compares with Today. Without it the
        // reset would repeat on each check and wipe the ads watched since.
        Account.GemsForAdsProperty.LastTimeUpdate = ServerTime;
        SaveProgress();
    }

    /// <summary>
    /// Clears both counters but does not save; UpdateGemsOffersForAds does so after calling it.
    /// </summary>
    public static void ResetWatchedAdsPerDayAmount()
    {
        Account.WatchedRewardedAdsCurrentDay = 0;
        Account.WatchedInterstitialAdsCurrentDay = 0;
    }

    /// <summary>
    /// The set waits for the end of the tutorial, even when the story has gone far enough.
    /// </summary>
    static void CheckUpdateTimerNewComersSet()
    {
        if (IsTutorialCompleted())
            CheckStatusNewComersSet();
    }

    static void CheckUpdateTimerGemsOfferForAds()
    {
        if (Account.GemsForAdsProperty.LastTimeUpdate < Today)
            UpdateGemsOffersForAds();
    }

    /// <summary>
    /// No offer gives 0 and an expired one a negative number, so compare with &lt;= 0 to test for
    /// the end.
    /// </summary>
    static int TimeLeftOf(SpecialPurchasingProperty? offer) =>
        offer == null ? 0 : WholeSecondsUntil(offer.StartTime.AddSeconds(offer.DurationSeconds));
}
