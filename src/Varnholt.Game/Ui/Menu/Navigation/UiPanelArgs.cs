using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Ui.Menu.Navigation;

/// <summary>Where a window opens. Only windows in the main area are stacked.</summary>
public enum OpenSettings { IntoMenuRect, OverAllWindowsBelowHeader, OverAllWindowsAboveHeader, None = 1000 }

/// <summary>The sections of the store.</summary>
public enum ShopPad
{
    InApps, DailyOffers, Chests, Gems, Gold, Subscriptions, SelectCharacter, CenturionOffer, MurmillonOffer, InAppsOfferChests,
    InAppsOfferLeague, StarterBundles, Bow4Offer, SetOffers, LimitedOffers, GemsForAds,
}

public enum RatingWindowViewMode { Rating, Reward }

public enum SpecialRewardType { StarterPackLow, StarterPackMedium, GreatHero, ChampionOfNeapol, ChampionOfRome, GreatVarnholtOfEmperor }

/// <summary>What a window is opened with; each window reads the few fields that concern it.</summary>
public sealed class UiPanelArgs
{
    /// <summary>Kinds of special reward; no window reads them.</summary>
    public List<SpecialRewardType> specialRewardTypes = [];

    public OpenSettings openSettings;

    /// <summary>The item or character to show or select.</summary>
    public RPGGameObject? selectedItem;

    public ProgressItemModel? selectProgressItemModel;

    /// <summary>The battle that the boosters window prepares.</summary>
    public BattleType mathType;

    public Action? furtherCallback;
    public Action? backCallback;
    public Action? successCallback;
    public RatingWindowViewMode ratingWindowViewMode;
    public ShopPad shopPad;
    public int profileId;
    public int openingChestIndex = -1;
    public bool victoryChest;
    public string descriptionkey = "";
    public RandomRewardProfile? rewardProfile;

    /// <summary>Where a chest window places what it creates.</summary>
    public Node? instantiatingContainer;

    public InAppOfferType inAppOfferType;

    /// <summary>Another player's account, to be shown and not changed.</summary>
    public AccountModel? targetAccountModel;

    public string targetPlayfabId = "";
    public bool readOnly;
    public int newLevel;
    public DifferenceAccountModel? DifferenceAccountModel;
}
