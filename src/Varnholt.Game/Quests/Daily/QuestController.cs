namespace Varnholt.Game.Quests.Daily;

/// <summary>Owns the running daily quests for the whole run: it draws, saves, refills and pays them. It must start after the account has loaded.</summary>
public sealed class QuestController : SoleComponent<QuestController>
{
    public const int MaxQuests = 3;

    const int EmptySlot = -1;

    readonly List<Quest> activeQuests = [];
    bool isInitialized;

    /// <summary>Raised when the daily refill adds a quest.</summary>
    public event Action? OnQuestAppearedByTime;

    public static QuestController? instance => Instance;

    public static int QuestPoolSize => PlayerDataManager.GetQuestPoolSize();
    public static int MaxAvailability => Math.Min(PlayerDataManager.GetCurrentLeagueIndex(), (int)QuestAvailability.AfterLeague13);
    public static DateTime NextQuestTime => PlayerDataManager.GetNextQuestTime();
    public static DateTime NextMidnight => PlayerDataManager.ServerTime.AddSeconds(PlayerDataManager.TimeLeftNextDaySeconds());

    /// <summary>For each slot that the league does not grant yet, the story fights still to win.</summary>
    public static List<int> FightsLeftForNextQuestSlots =>
    [
        .. from slot in Enumerable.Range(0, MaxQuests)
           let needed = Enumerable.Range(0, slot).Sum(league => StoryDataManager.GetLeagueByIndex(league)!.StoryLeagueModel.StoryFightProfilesIds.Count)
           where needed > PlayerDataManager.GetCurrentProgressStory()
           select needed - PlayerDataManager.GetCurrentProgressStory(),
    ];

    /// <summary>In slot order and without gaps.</summary>
    public IReadOnlyList<Quest> ActiveQuests => activeQuests;

    public bool WaitingNextQuest => activeQuests.Count < QuestPoolSize;

    static List<QuestDataProperty> Records => PlayerDataManager.GetQuestDataProperties();

    /// <summary>Starts the quests once the account's level allows them.</summary>
    public void TryInit(int level)
    {
        if (isInitialized || !PlayerDataManager.IsQuestsUnlockedByLevel()) return;

        isInitialized = true;
        activeQuests.AddRange(Records.Take(QuestPoolSize).Select(LoadQuest).OfType<Quest>());
        activeQuests.ForEach(StartQuest);
        UpdateQuestAvailability();
        CallEvery(1, 1, UpdateQuestAvailability);
        SaveQuests();
    }

    /// <summary>Fills a slot that the league has just granted at once, and an emptied one once a server day.</summary>
    public void UpdateQuestAvailability()
    {
        if (Records.Count < QuestPoolSize) SaveQuests();
        if (!PlayerDataManagerExtended.IsUserDataLoaded || !WaitingNextQuest || NextQuestTime >= PlayerDataManager.ServerTime) return;

        AddNewQuest();
        OnQuestAppearedByTime?.Invoke();
        PlayerDataManager.SetNextQuestTime(NextMidnight);
        SaveQuests();
    }

    /// <summary>Replaces a running quest by one of another type, and tells whether it was running. The caller takes the price.</summary>
    public bool ChangeQuest(Quest quest)
    {
        if (activeQuests.IndexOf(quest) is not (>= 0 and var slot)) return false;

        StopQuest(quest);
        StartQuest(activeQuests[slot] = GenerateRandomQuest());
        SaveQuests();
        return true;
    }

    /// <summary>Adds a quest. The caller takes the price.</summary>
    public void BuyQuest()
    {
        AddQuest();
        SaveQuests();
    }

    /// <summary>Removes the quest, grants its reward and returns that; null for a quest that is not running any more.</summary>
    public RewardProfile? CollectQuestReward(Quest quest)
    {
        if (!activeQuests.Contains(quest)) return null;

        if (activeQuests.Count == QuestPoolSize) PlayerDataManager.SetNextQuestTime(NextMidnight);
        activeQuests.Remove(quest);
        StopQuest(quest);
        // Granting saves too, and that save must not still hold the quest.
        WriteRecords();
        var reward = PlayerDataManager.GenerateRewardByQuest(quest.QuestRewardType, quest.Difficulty);
        PlayerDataManagerExtended.ApplyRewardProfile(reward);
        PlayerDataManager.SetAmountOfCompletedQuests(PlayerDataManager.GetAmountOfCompletedQuests() + 1);
        SaveQuests();
        return reward;
    }

    public void SaveQuests()
    {
        WriteRecords();
        PlayerDataManager.SaveProgress();
    }

    protected override void WhenStarted()
    {
        PlayerDataManager.LevelUpAccount += TryInit;
        TryInit(PlayerDataManager.GetCurrentLevel());
    }

    protected override void WhenDestroyed()
    {
        PlayerDataManager.LevelUpAccount -= TryInit;
        activeQuests.ForEach(StopQuest);
    }

    static Quest? LoadQuest(QuestDataProperty record) => EntityProfilesDb.GetProfile<QuestProfile>(record.ProfileId) is { } profile
        ? new(profile, record.QuestRewardType) { CurrentProgress = record.Progress }
        : null;

    /// <summary>Changes the records in place, since the cards after a battle know them by identity. A slot without a record is a new one.</summary>
    void WriteRecords()
    {
        while (Records.Count < QuestPoolSize)
        {
            Records.Add(new());
            if (WaitingNextQuest) AddNewQuest();
        }
        foreach (var (slot, record) in Records.Take(QuestPoolSize).Index())
        {
            var quest = activeQuests.ElementAtOrDefault(slot);
            record.ProfileId = quest?.ProfileId ?? EmptySlot;
            record.Progress = quest?.CurrentProgress ?? 0;
            record.QuestRewardType = quest?.QuestRewardType ?? QuestRewardType.Gold;
        }
    }

    Quest GenerateRandomQuest()
    {
        var quests = EntityProfilesDb.GetProfiles<QuestProfile>();
        var eligible = Array.FindAll(quests, profile =>
            (int)profile.Model.Availability <= MaxAvailability && !activeQuests.Exists(running => running.Type == profile.Model.Type));
        return GenerateQuest(Rng.Pick(eligible.Length > 0 ? eligible : quests));
    }

    static Quest GenerateQuest(QuestProfile profile) => new(profile, PlayerDataManager.GetRandomRewardType());

    void AddQuest()
    {
        activeQuests.Add(GenerateRandomQuest());
        StartQuest(activeQuests[^1]);
    }

    void AddNewQuest()
    {
        AddQuest();
        PlayerDataManager.IsNewQuestShowed = false;
    }

    void StartQuest(Quest quest)
    {
        quest.OnProgressChanged += SaveProgressOf;
        quest.OnCompleted += StopTracking;
        if (!quest.Finished) quest.traker.StartTracking();
    }

    void StopQuest(Quest quest)
    {
        quest.OnProgressChanged -= SaveProgressOf;
        quest.OnCompleted -= StopTracking;
        StopTracking(quest);
    }

    static void StopTracking(Quest quest) => quest.traker.StopTracking();

    void SaveProgressOf(Quest quest, int progress) => SaveQuests();
}
