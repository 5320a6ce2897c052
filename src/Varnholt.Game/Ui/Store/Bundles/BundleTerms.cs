using static Varnholt.Game.Progression.Offers.NewOffersDataManager;

namespace Varnholt.Game.Ui.Store.Bundles;

/// <summary>What a new player's bundle holds. Its richer pack is on offer for the first day after the tutorial.</summary>
public sealed record BundleTerms(InAppOfferType Pack24, InAppOfferType PackBase, int ChestId, int Gems24, int Points, string Label24, string LabelBase)
{
    public static BundleTerms Starter { get; } = new(InAppOfferType.NewBundleStarterPack24, InAppOfferType.NewBundleStarterPackBase,
        OFFER_STARTER_CHEST_ID, OFFER_STARTER_GEMS, OFFER_STARTER_STATS, "x3", "x2");

    public static BundleTerms Expert { get; } = new(InAppOfferType.NewBundleExpertPack24, InAppOfferType.NewBundleExpertPackBase,
        OFFER_EXPERT_CHEST_ID, OFFER_EXPERT_GEMS, OFFER_EXPERT_STATS, "x6", "x4");

    /// <summary>Of the first day; negative once that has passed.</summary>
    public static int SecondsLeft => OFFER_BUNDLES_DURATION_24H
        - (int)Math.Min((PlayerDataManager.ServerTime - PlayerDataManager.GetCurrentAccount().EndTutorialTime).TotalSeconds, int.MaxValue);

    /// <summary>The chests are those of the league ahead.</summary>
    public static int ChestLeague => Math.Min(PlayerDataManager.GetCurrentLeagueIndex() + 1, PlayerDataManager.MaxLeagueIndex());

    public bool IsTaken => PlayerDataManager.IsInAppPurchased(Pack24) || PlayerDataManager.IsInAppPurchased(PackBase);

    public InAppOfferType Pack(bool isFirstDay) => isFirstDay ? Pack24 : PackBase;

    public string Label(bool isFirstDay) => isFirstDay ? Label24 : LabelBase;
}
