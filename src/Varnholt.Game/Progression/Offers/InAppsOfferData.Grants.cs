/*
 * Works out what an offer is worth and pays it to the player. GetRewardProfile joins the tables
 * Cards and Currencies into one bundle without granting anything; ApplyOffer goes through Grant,
 * which builds that bundle again and pays it, then adds the boosters, records the product id and
 * raises OnBuyCharacter. Amounts depend on the running gems promotion and the player's league at
 * the time of the call. Contents that the two tables don't hold, such as the purchase sets and the
 * chests of the starter and expert packs, are added in the switch of Grant.
 */
using static Varnholt.Game.Data.Store.InAppOfferType;
using static Varnholt.Game.Progression.Offers.NewOffersDataManager;

namespace Varnholt.Game.Progression.Offers;

public static partial class InAppsOfferData
{
    public const int DURATION_BONUS_FIRST_PURCHASE_SECONDS = 86400;
    /// <summary>
    /// The ids of the two LeagueOfferProfile entries that hold the contents of the league packs,
    /// one list of leagues for each kind of pack.
    /// </summary>
    const int ValuePacksId = 452;
    const int ChestPacksId = 453;

    /// <summary>Raised after every purchase.</summary>
    public static event Action? OnBuyCharacter;

    /// <summary>A new bundle of an offer's cards and currencies, as they are at this moment.</summary>
    public static RewardProfile GetRewardProfile(InAppOfferType offerType)
    {
        var bundle = new RewardProfile { SourceInAppOfferType = offerType };
        foreach (var id in Cards(offerType))
            bundle.WithCards(id);
        // The amounts arrive fully worked out, with the promotion and the league already counted,
        // so nothing may be doubled again on the way to the account.
        foreach (var entry in Currencies(offerType))
            bundle.With(entry.Type, entry.Amount);
        return bundle;
    }

    /// <summary>Grants an offer and logs the purchase; the caller saves.</summary>
    public static void ApplyOffer(InAppOfferType offerType)
    {
        Grant(offerType);
        // Zero hours means that the offer carries no such boost. DoubleReward7Days, for example,
        // gives 12 hours, which is 43200 seconds.
        if (DoubleRewardHours(offerType) is > 0 and var hours)
            PlayerDataManager.AddBoosterCustomDuration(BoosterType.DoubleRewardInApps, hours * 3600);
        // Must stand before the product id is added below: IsFirstPurchase tests for an empty
        // purchase list and would never be true after that.
        if (IsFirstPurchase())
            PlayerDataManager.AddBoosterCustomDuration(BoosterType.DoubleExp, DURATION_BONUS_FIRST_PURCHASE_SECONDS);
        // Kinds of offer are not told apart here, so a pack of gems also ends the first purchase
        // state. IsPurchased later looks for this same id.
        PlayerDataManager.GetCurrentAccount().CompletedNonConsumablePurchases.Add(GetKeyBundle(offerType));
        // Comes last, so that listeners find the goods granted and the purchase recorded.
        OnBuyCharacter?.Invoke();
    }

    /// <summary>
    /// Pays the bundle first and then whatever the offer holds beyond it. The order matters for the
    /// limited offers, whose items have to be in the inventory before they can be equipped.
    /// </summary>
    static void Grant(InAppOfferType offer)
    {
        var bundle = GetRewardProfile(offer);
        if (offer is >= NewComersSet1 and <= NewComersSet5)
            PlayerDataManager.BuyNewComersSet(bundle);
        // Skips a bundle in which both lists are empty, as for the double reward offers, which
        // consist of a booster alone.
        if (bundle.RewardModel is not { CurrencyReward: [], RewardCardProperties: [] })
            PlayerDataManager.ApplyRewardProfile(bundle);

        switch (offer)
        {
            case DoubleBonusDeal:
                PlayerDataManager.AddDoubleBonus();
                break;
            case >= VarnholtsSet and <= ChampionsSet:
                PlayerDataManager.ApplyPurchaseSetProfile(GetPurchaseSetProfileByType(offer));
                break;
            // Both versions of a pack give the chest; only the one ending in 24 has gems as well,
            // which came with the bundle above. The chest is the stored roll, not a new one.
            case NewBundleStarterPack24 or NewBundleStarterPackBase:
                PlayerDataManager.ApplyRewardProfile(StarterChestRewardProfile);
                break;
            case NewBundleExpertPack24 or NewBundleExpertPackBase:
                PlayerDataManager.ApplyRewardProfile(ExpertChestRewardProfile);
                break;
            case var _ when IsLimited(offer):
                // Equips in ascending order of id, whatever the order in Cards: the Centurion pair
                // is listed as 437, 420 but is put on as 420, 437.
                foreach (var id in Cards(offer).Order())
                    PlayerDataManager.EquipProgressItem(PlayerDataManager.GetInventoryItemById(id));
                break;
        }
    }

    /// <summary>The upgrade points of every offer bought once, a league pack's in the league where it gives the most.</summary>
    public static int MostUpgradePoints() => Enum.GetValues<InAppOfferType>().Sum(offer => offer switch
    {
        >= League2ValuePack and <= League13ValuePack => MostLeaguePoints(ValuePacksId),
        >= League2SpecialChestPack and <= League13SpecialChestPack => MostLeaguePoints(ChestPacksId),
        _ => PointsIn(Currencies(offer)),
    });

    /// <summary>
    /// Takes the richest league rather than the player's own, so the total doesn't change with
    /// progress. A missing profile or one without leagues counts as 0.
    /// </summary>
    static int MostLeaguePoints(int profileId) =>
        EntityProfilesDb.GetProfile<LeagueOfferProfile>(profileId)?.Leagues.Select(league => PointsIn(league.Currencies)).DefaultIfEmpty(0).Max() ?? 0;

    /// <summary>
    /// Adds up repeated entries of upgrade points and gives 0 when there are none.
    /// </summary>
    static int PointsIn(List<CurrencyProperty> currencies) =>
        currencies.Where(entry => entry.Type == Currency.UpgradePoints).Sum(entry => entry.Amount);

    // The products are named after days, but last hours.
    static int DoubleRewardHours(InAppOfferType offer) => offer switch
    {
        DoubleReward1Day or WebshopStarterOfferLow => 1,
        DoubleReward3Days => 4,
        DoubleReward7Days => 12,
        DoubleReward30Days or WebshopStarterOfferHigh => 24,
        _ => 0,
    };

    /// <summary>
    /// The arithmetic needs the enum values of a set to be consecutive: NewComersSet3 lies 2 above
    /// NewComersSet1, so it gives 10 * 3 = 30 gems and 3 * 3 = 9 points. Only entries made with
    /// PromotedGems follow the promotion; the webshop packs have fixed amounts, such as 33 gems
    /// against 30, or 60 in a promotion, for GemsPack1. CenturionGoldAndArmor pays gems in spite of
    /// its name. An offer not listed yields an empty list, not an error.
    /// </summary>
    static List<CurrencyProperty> Currencies(InAppOfferType offer) => offer switch
    {
        BattlePassMegaDeal => [Passes(60)],
        BattlePassUltraDeal => [Passes(600)],
        GemsPack1 => [PromotedGems(30)],
        GemsPack2 => [PromotedGems(80)],
        GemsPack4 => [PromotedGems(170)],
        GemsPack6 => [PromotedGems(360)],
        GemsPack8 => [PromotedGems(950)],
        GemsPack10 => [PromotedGems(2000)],
        OpenSlot5 => [Gems(100), Points(3)],
        OpenSlot6 => [Gems(200), Points(6)],
        OpenSlot7 => [Gems(400), Points(12)],
        OpenSlot8 => [Gems(1000), Points(24)],
        CenturionGoldAndArmor or MurmillonArmorAndGems or Bow4AndGems => [PromotedGems(500)],
        >= NewComersSet1 and <= NewComersSet5 => [Gems(10 * (offer - NewComersSet1 + 1)), Points(3 * (offer - NewComersSet1 + 1))],
        >= League2ValuePack and <= League13ValuePack => LeagueCurrencies(ValuePacksId),
        >= League2SpecialChestPack and <= League13SpecialChestPack => LeagueCurrencies(ChestPacksId),
        NewBundleStarterPack24 => [Gems(OFFER_STARTER_GEMS), Points(OFFER_STARTER_STATS)],
        NewBundleStarterPackBase => [Points(OFFER_STARTER_STATS)],
        NewBundleExpertPack24 => [Gems(OFFER_EXPERT_GEMS), Points(OFFER_EXPERT_STATS)],
        NewBundleExpertPackBase => [Points(OFFER_EXPERT_STATS)],
        Gems10 => [Gems(10)],
        Gems50 => [Gems(50)],
        TournamentPasses5 => [Passes(5)],
        TournamentPasses10 => [Passes(10)],
        WebshopStarterOfferLow => [Gems(100), Passes(10)],
        WebshopStarterOfferHigh => [Gems(500), Passes(50), Points(10)],
        SkillPoints5 => [Points(5)],
        SkillPoints10 => [Points(10)],
        GemsPack1Webshop => [Gems(33)],
        GemsPack2Webshop => [Gems(88)],
        GemsPack4Webshop => [Gems(187)],
        GemsPack6Webshop => [Gems(400)],
        GemsPack8Webshop => [Gems(1060)],
        GemsPack10Webshop => [Gems(2200)],
        _ => [],
    };

    /// <summary>
    /// The two products of a limited offer hold the same cards and differ only in the gems that
    /// Currencies adds. The webshop items are granted but not equipped, since IsLimited doesn't
    /// cover them.
    /// </summary>
    static int[] Cards(InAppOfferType offer) => offer switch
    {
        CenturionArmor or CenturionGoldAndArmor => [437, 420],
        MurmillonArmor or MurmillonArmorAndGems => [441, 440],
        Bow4 or Bow4AndGems => [443],
        WebshopOfferMurmillonArmor => [440, 441],
        WebshopOfferCenturionArmor => [420, 437],
        WebshopOfferSecutorArmor => [264, 435],
        WebshopOfferVenusArmor => [213, 434],
        WebshopOfferLionArmor => [281, 436],
        WebshopOfferGreatChampionArmor => [212, 433],
        WebshopOfferFirstChampionArmor => [211, 432],
        WebshopOfferEmperorChampionArmor => [201, 430],
        WebshopOfferDarkChampionArmor => [200, 429],
        WebshopOfferDestroyerArmor => [202, 431],
        WebshopOfferChampionArmor => [197, 426],
        WebshopOfferFavoriteArmor => [199, 428],
        WebshopOfferLegionnaireArmor => [196, 425],
        WebshopOfferAttackingArmor => [198, 427],
        WebshopOfferVarnholtArmor => [3, 424],
        WebshopOfferSavageBow => [443],
        WebshopOfferSecutorSword => [266],
        WebshopOfferLegendaryBow => [298],
        WebshopOfferVenusGreatAxe => [222],
        WebshopOfferVenusHatchet => [238],
        WebshopOfferLionSword => [282],
        WebshopOfferGreatChampionAxe => [221],
        WebshopOfferGreatChampionHatchet => [237],
        WebshopOfferFirstChampionHammer => [220],
        WebshopOfferFirstChampionCleaver => [236],
        WebshopOfferEmperorChampionSword => [218],
        WebshopOfferDestroyerCleaver => [235],
        WebshopOfferDestroyerGlaive => [219],
        WebshopOfferDarkChampionGladius => [233],
        WebshopOfferEmperorChampionGladius => [234],
        WebshopOfferEpicBow => [297],
        WebshopOfferDarkChampionSword => [217],
        WebshopOfferFlamberge => [216],
        WebshopOfferWoodenBow => [285],
        WebshopOfferLionHeroicShield => [284],
        _ => [],
    };

    /// <summary>A league pack pays by the player's league, whichever league its name carries.</summary>
    static List<CurrencyProperty> LeagueCurrencies(int profileId) =>
        EntityProfilesDb.GetProfile<LeagueOfferProfile>(profileId)?.GetReward(PlayerDataManager.GetCurrentLeagueIndex())?.Currencies ?? [];

    static CurrencyProperty Gems(int amount) => new(Currency.Gems, amount);

    /// <summary>
    /// Asks for the promotion on each call: 80 gems become 160 while it runs. A bundle shown before
    /// it ends can therefore differ from the one granted afterwards.
    /// </summary>
    static CurrencyProperty PromotedGems(int amount) =>
        Gems(PlayerDataManager.IsAvailablePromotion(PromotionType.DoubleGems) ? 2 * amount : amount);

    /// <summary>
    /// The products named after tournament passes are paid in this currency too.
    /// </summary>
    static CurrencyProperty Passes(int amount) => new(Currency.BattlePass, amount);

    static CurrencyProperty Points(int amount) => new(Currency.UpgradePoints, amount);
}
