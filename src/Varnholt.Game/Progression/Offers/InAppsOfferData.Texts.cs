/*
 * Supplies the texts that an offer is shown with: name, description, percent badge and price.
 * Names and descriptions are found in two steps, first a key for the offer and then its localized
 * text; NameKey and DescriptionKey each hold their own cases and leave the rest to SharedKey,
 * which throws for an offer it doesn't know. League packs and skill points skip the keys and build
 * their names directly. A new offer that is to be shown needs an entry in these switches, as well
 * as a product id for its price.
 */
using static Varnholt.Game.Data.Store.InAppOfferType;

namespace Varnholt.Game.Progression.Offers;

public static partial class InAppsOfferData
{
    /// <summary>
    /// A league pack is named after its league, counted from the first pack of its kind:
    /// League5ValuePack lies 3 above League2ValuePack, and 3 + 2 gives league 5. The value pack and
    /// the chest pack of a league thus have the same name. The old slots and None give an empty
    /// text before any key is sought, as no key exists for them.
    /// </summary>
    public static string GetBundleName(InAppOfferType inAppOfferType) => inAppOfferType switch
    {
        None or (>= OpenSlot5Old and <= OpenSlot8Old) => "",
        >= League2ValuePack and <= League13ValuePack => StoryDataManager.GetLeagueName(inAppOfferType - League2ValuePack + FirstPackLeague),
        >= League2SpecialChestPack and <= League13SpecialChestPack =>
            StoryDataManager.GetLeagueName(inAppOfferType - League2SpecialChestPack + FirstPackLeague),
        SkillPoints5 => $"5 {XLocalization.Get("upgrade@point")}",
        SkillPoints10 => $"10 {XLocalization.Get("upgrade@point")}",
        _ => XLocalization.Get(NameKey(inAppOfferType)),
    };

    /// <summary>
    /// None and the old slots are caught first because the key lookup would throw for them. Any
    /// other offer must have a key in DescriptionKey or SharedKey; a league pack, for instance, has
    /// neither.
    /// </summary>
    public static string GetBundleDescription(InAppOfferType inAppOfferType) =>
        inAppOfferType is None or (>= OpenSlot5Old and <= OpenSlot8Old) ? "" : XLocalization.Get(DescriptionKey(inAppOfferType));

    /// <summary>
    /// The figures are fixed texts, not worked out from prices or contents, so they have to be kept
    /// in step by hand when an offer changes. An empty text means that the offer has no badge.
    /// </summary>
    public static string GetPercentBundle(InAppOfferType offerType) =>
        offerType switch { DoubleBonusDeal => "301 %", BattlePassMegaDeal => "600 %", BattlePassUltraDeal => "720 %", _ => "" };

    /// <summary>
    /// Follows from the text alone: an offer that is given a percentage in GetPercentBundle gets
    /// its badge in the upper left corner without a change here.
    /// </summary>
    public static PercentPosition GetPercentPositionByType(InAppOfferType offerType) =>
        GetPercentBundle(offerType) == "" ? PercentPosition.None : PercentPosition.LeftUp;

    /// <summary>
    /// The store answers with the same text for any product, but the product id is still built
    /// first, so an offer without a product name throws here.
    /// </summary>
    public static string GetLocalizedPrice(InAppOfferType offerType) => InAppStore.GetPriceText(GetKeyBundle(offerType));

    /// <summary>The list price. Players see <see cref="GetLocalizedPrice"/> instead, since the store charges nothing.</summary>
    public static string GetDefaultPrice(InAppOfferType offerType) => offerType switch
    {
        None or DoubleReward1Day or (>= League2ValuePack and <= League4ValuePack) => "$0.99",
        GemsPack1 or NewComersSet1 => "$1.99",
        DoubleReward3Days or NewComersSet2 => "$2.99",
        NewComersSet3 => "$3.99",
        DoubleBonusDeal or DoubleReward7Days or GemsPack2 or OpenSlot5 or VarnholtsSet or NewComersSet4
            or (>= League5ValuePack and <= League13ValuePack) or (>= League2SpecialChestPack and <= League4SpecialChestPack)
            or NewBundleStarterPack24 or NewBundleStarterPackBase => "$4.99",
        NewComersSet5 => "$5.99",
        GemsPack4 or OpenSlot6 or FightersSet or (>= League5SpecialChestPack and <= League7SpecialChestPack) => "$9.99",
        BattlePassMegaDeal => "$14.99",
        DoubleReward30Days or GemsPack6 or OpenSlot7 or SoldiersSet or (>= League8SpecialChestPack and <= League10SpecialChestPack) => "$19.99",
        CenturionArmor or CenturionGoldAndArmor or MurmillonArmor or MurmillonArmorAndGems or Bow4 or Bow4AndGems or WarriorsSet
            or (>= League11SpecialChestPack and <= League13SpecialChestPack) or NewBundleExpertPack24 or NewBundleExpertPackBase => "$29.99",
        GemsPack8 or OpenSlot5Old or ChampionsSet => "$49.99",
        OpenSlot6Old => "$79.99",
        BattlePassUltraDeal or GemsPack10 or OpenSlot8 or OpenSlot7Old => "$99.99",
        OpenSlot8Old => "$199.99",
        _ => throw new ArgumentOutOfRangeException(nameof(offerType), offerType, null),
    };

    /// <summary>For offers whose name is one text.</summary>
    public static string NameKey(InAppOfferType offer) => offer switch
    {
        DoubleBonusDeal => "double@bonus@deal@name",
        BattlePassMegaDeal => "battle@pass@mega@deal@name",
        BattlePassUltraDeal => "battle@pass@ultra@deal@name",
        DoubleReward1Day => "double@reward@1hour@name",
        DoubleReward3Days => "double@reward@4hous@name",
        DoubleReward7Days => "double@reward@12hours@name",
        DoubleReward30Days => "double@reward@24hours@name",
        CenturionArmor or CenturionGoldAndArmor => "armor@centurion",
        MurmillonArmor or MurmillonArmorAndGems => "armor@murmillon",
        Bow4 or Bow4AndGems => "bow4@name",
        NewBundleStarterPack24 or NewBundleStarterPackBase => "offer_starter_1@desc",
        NewBundleExpertPack24 or NewBundleExpertPackBase => "offer_starter_2@desc",
        WebshopStarterOfferLow => "exclusiveWebshopOffer",
        WebshopStarterOfferHigh => "webshopPremiumPack",
        >= WebshopOfferNewPlayer and <= WebshopOfferLionHeroicShield => "webshopOffer",
        _ => SharedKey(offer),
    };

    /// <summary>
    /// The double reward offers have keys by days here but by hours in NameKey, so the two can't be
    /// merged. Slots, gem packs, purchase sets and newcomer sets have no entry of their own and use
    /// their name as description through SharedKey.
    /// </summary>
    static string DescriptionKey(InAppOfferType offer) => offer switch
    {
        DoubleBonusDeal => "double@bonus@deal@desc@usual",
        BattlePassMegaDeal => "battle@pass@mega@deal@desc",
        BattlePassUltraDeal => "battle@pass@ultra@deal@desc",
        DoubleReward1Day => "double@reward@1day@desc",
        DoubleReward3Days => "double@reward@3days@desc",
        DoubleReward7Days => "double@reward@7days@desc",
        DoubleReward30Days => "double@reward@30days@desc",
        _ => SharedKey(offer),
    };

    /// <summary>The key of an offer whose name also serves as its description.</summary>
    static string SharedKey(InAppOfferType inAppOfferType) => inAppOfferType switch
    {
        >= OpenSlot5 and <= OpenSlot8 => "newChestSlot",
        _ when IsGemsPack(inAppOfferType) => "newChestSlot",
        VarnholtsSet => "set@varnholt",
        FightersSet => "set@fighter",
        SoldiersSet => "set@soldier",
        WarriorsSet => "set@warrior",
        ChampionsSet => "set@champion",
        >= NewComersSet1 and <= NewComersSet5 => $"newcomer@set@{inAppOfferType - NewComersSet1 + 1}",
        _ => throw new ArgumentOutOfRangeException(nameof(inAppOfferType), inAppOfferType, null),
    };
}
