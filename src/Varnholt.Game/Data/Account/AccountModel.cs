/*
 * Holds the player's state in plain members; lists and property objects start empty rather than
 * null, except WaveEventProperty and LimitedOffer. Moments in time are kept as private text, and
 * the DateTime properties at the end convert that text through DateText on each access. SavedAs
 * gives a member a saved name that differs from its own. The tutorial methods work on
 * tutorialCompleteProperties, and the fight chest methods on FightChestProperty and IsAdmin.
 */
namespace Varnholt.Game.Data.Account;

/// <summary>The battle control schemes.</summary>
public enum ControlType { Common, Pro }

/// <summary>
/// The whole saved state of one player, or of a bot. Its operations only change this object: saving, events and the
/// rules of the economy are the business of <see cref="PlayerDataManager"/>.
/// </summary>
public sealed partial class AccountModel
{
    /// <summary>
    /// CatalogueAudit demands that this id be a CharacterProfile, so a change here needs the same
    /// change in CheckFixedIds.
    /// </summary>
    public const int BaseProfileCharacter = 260;

    // The names and the order of these members are the save format, so all of them stand in this file.
    public List<CurrencyProperty> CurrencyReward { get; set; } = [];
    public List<TournamentProgress> TournamentProgresses { get; set; } = [];
    /// <summary>
    /// Has no setter: other code can change the contents of this list but cannot assign another
    /// one, as it can with TournamentProgresses.
    /// </summary>
    public List<AccountReskinModel> AccountReskinModels { get; } = [];
    public List<AvailableReskinProperty> AvailableReskinProperties { get; set; } = [];
    /// <summary>
    /// Private, so code outside the class goes through the tutorial methods, which look for an
    /// existing entry before they add one.
    /// </summary>
    readonly List<TutorialCompleteProperty> tutorialCompleteProperties = [];
    /// <summary>
    /// A negative value is ignored and the old one stays: after 5, setting -1 leaves 5. Setting 3
    /// is accepted, so progress can still go down.
    /// </summary>
    public int StoryProgress { get; set => field = value < 0 ? field : value; }
    /// <summary>
    /// Starts at -1, which tells it apart from index 0, and unlike StoryProgress it takes negative
    /// values.
    /// </summary>
    public int AfterStoryProgress { get; set; } = -1;
    public int DayDailyEventSuccess { get; set; }
    public int DailyRewardSuccess { get; set; }
    public int WinsDailyEventProgress { get; set; }
    public int LastChatMessageId { get; set; }
    public List<ArenaProgressProperty> ArenaProgressProperties { get; set; } = [];
    public DailyQuestDataProperty DailyQuestData { get; set; } = new();
    public List<QuestDataProperty> QuestDataProperties { get; set; } = [];
    /// <summary>
    /// The text behind NextQuestTime. Write it through that property, so that it keeps the form
    /// that DateText.Read expects.
    /// </summary>
    string nextQuestTime = "";
    string nextFreeChangeQuestTime = "";
    public int NumberOfCompletedQuests { get; set; }
    public ChestRewardProperty ChestRewardProperty { get; set; } = new();
    public int ChestPoints { get; set; }
    public int LastGiftIndex { get; set; }
    string lastDailyGiftTime = "";
    public List<BoosterProperty> BoosterProperties { get; set; } = [];
    public List<CharacterProperty> CharacterProperties { get; set; } = [];
    public int SelectedCharacter { get; set; }
    public string DisplayName { get; set; } = "";
    public int IconId { get; set; }
    string lastRewardDailyEvent = "";
    /// <summary>
    /// Backs LastUpdateEnergy, whatever its name suggests; renaming it would change the save
    /// format.
    /// </summary>
    string lastUpdateBattlePass = "";
    string lastDailyRewardLoginEvent = "";
    string firstLoginTime = "";
    string endTutorialTime = "";
    public int TutorialProgress { get; set; }
    public List<ConfigurableElementProperty> ConfigurableElementProperties { get; set; } = [];
    public List<string> CompletedNonConsumablePurchases { get; set; } = [];
    /// <summary>
    /// Also shortens the fight chest wait from 28800 to 3600 seconds and turns the nickname red.
    /// </summary>
    public bool IsAdmin { get; set; }
    public bool IsChatModerator { get; set; }
    public bool IsBannedTag { get; set; }
    public bool IsBannedChat { get; set; }
    public bool IsShowSelectedCharacter { get; set; } = true;
    public bool IsActiveDoubleGoldBonus { get; set; }
    public bool IsActiveDoubleExpKill { get; set; }
    public bool IsActiveHelmet { get; set; } = true;
    public bool ShowNotAvailableItems { get; set; } = true;
    public ControlType ControlType { get; set; }
    public List<ProgressItemModel> Inventory { get; set; } = [];
    public CharacterEquipModel CharacterEquipModel { get; set; } = new();
    /// <summary>
    /// Saved as obscuredCurrentLevel, because the name currentLevel belongs to OldCurrentLevel;
    /// swapping the two names would mix up the two levels in existing saves.
    /// </summary>
    [SavedAs("obscuredCurrentLevel")] public int CurrentLevel { get; set; }
    /// <summary>
    /// Has no setter, so a change of level can only go to CurrentLevel.
    /// </summary>
    [SavedAs("currentLevel")] public int OldCurrentLevel { get; }
    public SoftStoreProperty SoftStoreProperty { get; set; } = new();
    public List<SpecialPurchasingProperty> SpecialPurchasingLeague { get; set; } = [];
    List<SpecialPurchasingProperty> LeagueOffers { get; } = [];
    public SpecialPurchasingProperty SpecialPurchasingByDay { get; set; } = new();
    public OrderOpeningChestsProperty OrderOpeningChestsProperty { get; set; } = new();
    /// <summary>
    /// Holds the wins, the chests taken and the time of the last one, so assigning a new object
    /// also discards the running cycle.
    /// </summary>
    public FightChestProperty FightChestProperty { get; set; } = new();
    public int DataVersion { get; set; }
    string lastTimeUpdateAdsToken = "";
    string lastTimeUpdateAdsTokenBattlePass = "";
    public int CountTokenAdsBattlePass { get; set; }
    public List<SubscribeProperty> SubscribeProperties { get; set; } = [];
    public DisplayNameProperty DisplayNameProperty { get; set; } = new();
    public StoryChainProperty StoryChainProperty { get; set; } = new();
    public SpecialChestCircle SpecialChestCircle { get; set; } = new();
    /// <summary>
    /// Null until a wave event is stored, so readers must test for it.
    /// </summary>
    [SavedAs("_waveEventProperty")] public WaveEventProperty? WaveEventProperty { get; set; }
    string _lastStartWaveEvent = "";
    [SavedAs("_hasBurstOpening")] public bool HasBurstOpening { get; set; }
    [SavedAs("_newComersSetProperty")] public NewComersSetProperty NewComersSetProperty { get; set; } = new();
    [SavedAs("_gemsForAdsProperty")] public GemsForAdsProperty GemsForAdsProperty { get; set; } = new();
    public int WatchedRewardedAdsCurrentDay { get; set; }
    public bool IsFirstGemsForAdsReceivedToday { get; set; }
    public bool IsSecondGemsForAdsReceivedToday { get; set; }
    public bool IsNewcomerTournamentPassesReceived { get; set; }
    public int WatchedInterstitialAdsCurrentDay { get; set; }
    /// <summary>
    /// Null until an offer is set. This and the list below are fields, not properties, so no
    /// accessor can check what is assigned.
    /// </summary>
    public LimitedOfferProperty? LimitedOffer;
    public List<InAppOfferType> PurchasedLimitedOfferInApps = [];

    /// <summary>
    /// The text is the only copy of the date kept here: each read converts it and each write
    /// replaces it, so the two cannot drift apart.
    /// </summary>
    public DateTime NextQuestTime { get => DateText.Read(nextQuestTime); set => nextQuestTime = DateText.Write(value); }
    public DateTime LastDailyGiftTime { get => DateText.Read(lastDailyGiftTime); set => lastDailyGiftTime = DateText.Write(value); }
    public DateTime LastUpdateEnergy { get => DateText.Read(lastUpdateBattlePass); set => lastUpdateBattlePass = DateText.Write(value); }
    public DateTime FirstLoginDateTime { get => DateText.Read(firstLoginTime); set => firstLoginTime = DateText.Write(value); }
    public DateTime EndTutorialTime { get => DateText.Read(endTutorialTime); set => endTutorialTime = DateText.Write(value); }
    public DateTime LastStartWaveEvent { get => DateText.Read(_lastStartWaveEvent); set => _lastStartWaveEvent = DateText.Write(value); }

    public DateTime NextFreeChangeQuestTime
    {
        get => DateText.Read(nextFreeChangeQuestTime);
        set => nextFreeChangeQuestTime = DateText.Write(value);
    }
    public DateTime LastRewardDailyEvent { get => DateText.Read(lastRewardDailyEvent); set => lastRewardDailyEvent = DateText.Write(value); }

    public DateTime LastDailyRewardLoginEvent
    {
        get => DateText.Read(lastDailyRewardLoginEvent);
        set => lastDailyRewardLoginEvent = DateText.Write(value);
    }

    public DateTime LastTimeUpdateAdsToken
    {
        get => DateText.Read(lastTimeUpdateAdsToken);
        set => lastTimeUpdateAdsToken = DateText.Write(value);
    }

    public DateTime LastTimeUpdateAdsTokenBattlePass
    {
        get => DateText.Read(lastTimeUpdateAdsTokenBattlePass);
        set => lastTimeUpdateAdsTokenBattlePass = DateText.Write(value);
    }
}
