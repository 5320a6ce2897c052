/*
 * Ties the offers to product ids and answers questions about them for the store and the account.
 * GetKeyBundle builds an id through ProductName; ApplyOffer stores it on the account, where
 * IsPurchased and IsFirstPurchase look it up again. LimitedOffers decides through IsLimited which
 * offers run for a limited time and which are equipped on purchase. Ranges and differences of
 * InAppOfferType values are used throughout, so inserting or reordering enum members can change
 * ids, names and contents.
 */
using static Varnholt.Game.Data.Store.InAppOfferType;

namespace Varnholt.Game.Progression.Offers;

/// <summary>The fixed catalogue of offers: their product ids, their texts, and what each grants.</summary>
public static partial class InAppsOfferData
{
    public const int SUBSCRIBE_OPENING_LEVEL = 20;
    /// <summary>
    /// 172800 seconds are 48 hours.
    /// </summary>
    public const int LimitedOfferSeconds = 172800;
    /// <summary>
    /// The league of the first pack in both rows of league packs; added to a pack's distance from
    /// the start of its row, it gives the pack's league.
    /// </summary>
    const int FirstPackLeague = 2;

    /// <summary>The two products of each limited offer.</summary>
    public static IReadOnlyDictionary<LimitedOfferType, InAppOfferType[]> LimitedOffers { get; } =
        new Dictionary<LimitedOfferType, InAppOfferType[]>
        {
            [LimitedOfferType.Bow4] = [Bow4, Bow4AndGems],
            [LimitedOfferType.Centurion] = [CenturionArmor, CenturionGoldAndArmor],
            [LimitedOfferType.Murmillon] = [MurmillonArmor, MurmillonArmorAndGems],
        };

    /// <summary>An offer's product id, by which purchases are recorded on the account.</summary>
    public static string GetKeyBundle(InAppOfferType inAppOfferType) =>
        inAppOfferType == None ? "" : "com.zuv." + ProductName(inAppOfferType);

    /// <summary>The offer of a product id, among those sold inside the game; None for any other text.</summary>
    public static InAppOfferType GetKeyBundle(string? offerId) =>
        Enum.GetValues<InAppOfferType>().FirstOrDefault(offer => offer <= NewBundleExpertPackBase && GetKeyBundle(offer) == offerId, None);

    /// <summary>
    /// Gives None whatever the profile id, so a caller with only a profile id learns nothing about
    /// the offer.
    /// </summary>
    public static InAppOfferType GetKeyBundle(int profileId) => None;

    /// <summary>
    /// Compares the stored text with the id as built today, so a changed product name makes earlier
    /// purchases count as not made.
    /// </summary>
    public static bool IsPurchased(AccountModel account, InAppOfferType offerType) =>
        account.CompletedNonConsumablePurchases.Contains(GetKeyBundle(offerType));

    /// <summary>
    /// Turns false as soon as ApplyOffer has recorded any offer, so ask before recording.
    /// </summary>
    public static bool IsFirstPurchase() => PlayerDataManager.GetCurrentAccount().CompletedNonConsumablePurchases.Count == 0;

    public static bool IsUniquePurchase(InAppOfferType offerType) => offerType == DoubleBonusDeal;

    /// <summary>
    /// Searches the products of LimitedOffers, so a pair added there is at once given the limited
    /// duration and league index, and is equipped when bought.
    /// </summary>
    public static bool IsLimited(InAppOfferType offerType) => LimitedOffers.Values.Any(products => products.Contains(offerType));

    public static int GetIndexLeagueByType(InAppOfferType offerType) => IsLimited(offerType) ? 8 : 0;

    /// <summary>
    /// Offers outside LimitedOffers have no duration here and give 0.
    /// </summary>
    public static int GetOfferDurationInSeconds(InAppOfferType offerType) => IsLimited(offerType) ? LimitedOfferSeconds : 0;

    public static bool IsNeedCameraRenderer(InAppOfferType offerType) => false;

    public static bool IsBeforeHeroImage(InAppOfferType offerType) => false;

    /// <summary>
    /// Null when no profile names the offer; if several do, the first one counts.
    /// </summary>
    public static PurchaseSetProfile? GetPurchaseSetProfileByType(InAppOfferType offerType) =>
        EntityProfilesDb.GetProfiles<PurchaseSetProfile>().FirstOrDefault(set => set.PurchaseSetModel.OfferType == offerType);

    /// <summary>
    /// Builds a new list on each call, so a caller may change it freely. The two orders follow the
    /// list prices of GetDefaultPrice, $4.99, $14.99 and $99.99, upwards or downwards.
    /// TournamentPass leaves out the double bonus deal. The weapon filters and None select nothing,
    /// while an undefined value throws.
    /// </summary>
    public static List<InAppOfferType> GetOrderByFilter(FilterType filterType) => filterType switch
    {
        FilterType.IncreaseValue => [DoubleBonusDeal, BattlePassMegaDeal, BattlePassUltraDeal],
        FilterType.DecreaseValue => [BattlePassUltraDeal, BattlePassMegaDeal, DoubleBonusDeal],
        FilterType.TournamentPass => [BattlePassMegaDeal, BattlePassUltraDeal],
        FilterType.WeaponAndCloth or FilterType.WeaponAndShield or FilterType.None => [],
        _ => throw new ArgumentOutOfRangeException(nameof(filterType), filterType, null),
    };

    /// <summary>A bare account with the player's stats, from which an offer window builds its fighter.</summary>
    public static AccountModel GetOffer(InAppOfferType offerType)
    {
        // A separate account, so that whatever the window puts on its fighter doesn't touch the
        // player's own. The offer type has no influence on it.
        var account = new AccountModel();
        // Only these three stats are carried over; items and progress of the player are not.
        foreach (var stat in new[] { StatType.Strength, StatType.Health, StatType.Defense })
            account.AddStatSelectedCharacter(stat, PlayerDataManager.GetStatSelectedCharacter(stat));
        return account;
    }

    /// <summary>
    /// Listed singly because the numbers have gaps. SharedKey relies on this test, so a new pack
    /// missing here has no name unless NameKey gets one. The webshop versions don't count.
    /// </summary>
    static bool IsGemsPack(InAppOfferType offer) => offer is GemsPack1 or GemsPack2 or GemsPack4 or GemsPack6 or GemsPack8 or GemsPack10;

    /// <summary>
    /// Numbered products take their number from the distance within their row: OpenSlot6 gives 1 +
    /// 5, so slot6, and League3ValuePack gives 1 + 2, so league3.chest.low. Single webshop offers
    /// use the enum name itself, WebshopOfferLionSword becoming webshopoffer.lionsword, so renaming
    /// such a member changes its id. The lookup by text runs through the offers up to
    /// NewBundleExpertPackBase and would throw at one without an entry here.
    /// </summary>
    static string ProductName(InAppOfferType inAppOfferType) => inAppOfferType switch
    {
        DoubleBonusDeal => "special.double.bonus",
        BattlePassMegaDeal => "special.battlepass.megadeal",
        BattlePassUltraDeal => "special.battlepass.ultradeal",
        DoubleReward1Day => "double.reward.1day",
        DoubleReward3Days => "double.reward.3days",
        DoubleReward7Days => "double.reward.7days",
        DoubleReward30Days => "double.reward.30days",
        GemsPack1 => "gems.pack1",
        GemsPack2 => "gems.pack2",
        GemsPack4 => "gems.pack4",
        GemsPack6 => "gems.pack6",
        GemsPack8 => "gems.pack8",
        GemsPack10 => "gems.pack10",
        >= OpenSlot5 and <= OpenSlot8 => $"slot{inAppOfferType - OpenSlot5 + 5}",
        >= OpenSlot5Old and <= OpenSlot8Old => $"slot{inAppOfferType - OpenSlot5Old + 5}.old",
        CenturionArmor => "centurion.armor",
        CenturionGoldAndArmor => "centurion.armor.and.gold",
        MurmillonArmor => "murmillon.armor",
        MurmillonArmorAndGems => "murmillon.armor.and.gems",
        Bow4 => "bow4",
        Bow4AndGems => "bow4.and.gems",
        VarnholtsSet => "varnholt.set",
        FightersSet => "fighter.set",
        SoldiersSet => "soldier.set",
        WarriorsSet => "warrior.set",
        ChampionsSet => "champion.set",
        >= NewComersSet1 and <= NewComersSet5 => $"newcomer.set{inAppOfferType - NewComersSet1 + 1}",
        >= League2ValuePack and <= League13ValuePack => $"league{inAppOfferType - League2ValuePack + FirstPackLeague}.chest.low",
        >= League2SpecialChestPack and <= League13SpecialChestPack =>
            $"league{inAppOfferType - League2SpecialChestPack + FirstPackLeague}.chest.high",
        NewBundleStarterPack24 => "start.begin24",
        NewBundleStarterPackBase => "start.begin",
        NewBundleExpertPack24 => "start.expert24",
        NewBundleExpertPackBase => "start.expert",
        Gems10 => "gems.free10",
        Gems50 => "gems.50",
        TournamentPasses5 => "tourpasses.5",
        TournamentPasses10 => "tourpasses.10",
        WebshopStarterOfferLow => "webshop.offer5",
        WebshopStarterOfferHigh => "webshop.offer30",
        SkillPoints5 => "skillpoints.5",
        SkillPoints10 => "skillpoints.10",
        GemsPack1Webshop => "gems.pack1.webshop",
        GemsPack2Webshop => "gems.pack2.webshop",
        GemsPack4Webshop => "gems.pack4.webshop",
        GemsPack6Webshop => "gems.pack6.webshop",
        GemsPack8Webshop => "gems.pack8.webshop",
        GemsPack10Webshop => "gems.pack10.webshop",
        >= WebshopRewardChainOffer1 and <= WebshopRewardChainOffer10 =>
            $"webshopoffer.rewardchain{inAppOfferType - WebshopRewardChainOffer1 + 1}",
        >= WebshopOfferNewPlayer and <= WebshopOfferLionHeroicShield =>
            inAppOfferType.ToString().Replace("WebshopOffer", "webshopoffer.").ToLowerInvariant(),
        _ => throw new ArgumentOutOfRangeException(nameof(inAppOfferType), inAppOfferType, null),
    };
}
