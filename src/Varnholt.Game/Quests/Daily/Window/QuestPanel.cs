/*
 * Draws the daily quests as cards, a free slot and locked slots, and carries out what the player
 * does with them. QuestController holds the quests; this panel calls it, handles the payment and
 * then redraws everything through UpdateLeftPanel. Changing a quest goes through ChangeQuestPanel
 * first, then through a payment or an ad. Collected gold is thrown as particles towards the chest
 * and the header, while other rewards open the reward window.
 */
using Varnholt.Game.Quests.Daily.Views;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Quests.Daily.Window;

/// <summary>The list of daily quests, and changing, buying and collecting them.</summary>
public sealed class QuestPanel : Component, IBackHandler
{
    const int PaidChangeCost = 10;
    const int BurstCount = 10;
    const float SecondsBetweenRateDialogs = 300;

    public QuestView questViewPrefab = null!;
    public WaitForQuestView waitForQuestPrefab = null!;
    public LockedQuestView lockedQuestViewPrefab = null!;
    public Node questContainer = null!;
    public Sprite[] cupSprites = [];
    public Sprite[] coinSprites = [];
    public Node chestCupImage = null!;
    public ChestRewardPanel chestRewardPanel = null!;
    public ChangeQuestPanel changeQuestPanel = null!;
    public Node rateAppWindow = null!;
    /// <summary>
    /// Pays for changing a quest as well as for buying one.
    /// </summary>
    public Currency currencyBuyQuest = Currency.Gems;
    public int buyQuestCost = 10;

    /// <summary>The first change of each server day is free.</summary>
    public static int QuestChangeCost => PlayerDataManager.GetNextQuestFreeChangeTime() > PlayerDataManager.ServerTime ? PaidChangeCost : 0;

    readonly List<QuestView> questViewInstances = [];
    readonly List<LockedQuestView> lockedQuestViewInstances = [];
    WaitForQuestView? waitForQuestViewInstance;

    static QuestController questController => QuestController.instance!;

    /// <summary>
    /// Asks only after the first or third completed quest, and not within 300 real seconds of the
    /// last dialog.
    /// </summary>
    static bool IsTimeToAskForRating =>
        Clock.RealTime - RateAppDialog.LastOpenTime >= SecondsBetweenRateDialogs && PlayerDataManager.GetAmountOfCompletedQuests() is 1 or 3;

    /// <summary>
    /// Returns false when the press was spent on closing the change question, and true when that
    /// was not open.
    /// </summary>
    public bool Back()
    {
        var wasAsking = changeQuestPanel.Node.IsActiveSelf;
        changeQuestPanel.ClosePanel();
        return !wasAsking;
    }

    public void UpdateLeftPanel()
    {
        // Delayed calls, payments and ads can come back after the window is gone.
        if (IsDestroyed) return;

        // The order sets the layout: cards first, then the free slot moved to the end, then the
        // locked slots created after it.
        UpdateQuestViews();
        UpdateNextQuestPanel();
        ShowLockedSlots();
    }

    // Cards are never reused: every change rebuilds them.
    void UpdateQuestViews()
    {
        DestroyAll(questViewInstances);
        foreach (var quest in questController.ActiveQuests)
        {
            var card = Stage.Instantiate(questViewPrefab, questContainer);
            card.ShowQuest(quest);
            card.Init(CollectQuestReward, ChangeQuest);
            questViewInstances.Add(card);
        }
    }

    // The free slot, made once, shows after the cards only while a slot is neither taken nor locked.
    void UpdateNextQuestPanel()
    {
        // Active and locked slots together fill the row. With a maximum of 4, two active and one
        // locked leave a free slot, while two and two leave none.
        if (questController.ActiveQuests.Count + QuestController.FightsLeftForNextQuestSlots.Count >= QuestController.MaxQuests)
        {
            waitForQuestViewInstance?.Node.SetActive(false);
            return;
        }
        if (waitForQuestViewInstance is null)
        {
            waitForQuestViewInstance = Stage.Instantiate(waitForQuestPrefab, questContainer);
            waitForQuestViewInstance.Init(BuyQuest, BuyQuestWithAds);
        }
        waitForQuestViewInstance.Node.SetActive(true);
        // The slot is kept while the cards are made anew, so without this it would stand before
        // them.
        waitForQuestViewInstance.Node.SiblingIndex = int.MaxValue;
    }

    void ShowLockedSlots()
    {
        DestroyAll(lockedQuestViewInstances);
        foreach (var fights in QuestController.FightsLeftForNextQuestSlots)
        {
            var slot = Stage.Instantiate(lockedQuestViewPrefab, questContainer);
            slot.ShowFightsLeft(fights);
            lockedQuestViewInstances.Add(slot);
        }
    }

    // Hidden at once, so that the layout forgets them before they go at the end of the frame.
    static void DestroyAll<T>(List<T> views) where T : Component
    {
        foreach (var view in views)
        {
            view.Node.SetActive(false);
            view.Node.Destroy();
        }
        views.Clear();
    }

    public void UpdateLeftPanelDelayed(float delay) => CallAfter(delay, UpdateLeftPanel);

    public void ChangeQuest(Quest quest)
    {
        // The price is fixed when the question opens, so the player pays what was shown even if
        // the free change comes due meanwhile.
        var cost = QuestChangeCost;
        changeQuestPanel.Show(quest, () => OnChangeQuest(quest, cost), cost, () => OnChangeQuestWithAds(quest));
    }

    public void BuyQuest() => BuyDeficitCurrencyPanel.PayOrAsk(currencyBuyQuest, buyQuestCost, () =>
    {
        // Checked again when the payment goes through, because a quest may have appeared by time
        // since the press; nothing is charged then.
        if (!questController.WaitingNextQuest) return;

        PlayerDataManager.RemoveCurrency(currencyBuyQuest, buyQuestCost);
        BuyQuestWithAds();
    });

    /// <summary>
    /// Also the last step of a purchase with currency. If the slot has been filled meanwhile, it
    /// only redraws.
    /// </summary>
    public void BuyQuestWithAds()
    {
        if (questController.WaitingNextQuest) questController.BuyQuest();
        UpdateLeftPanel();
    }

    /// <summary>Gold flies straight into the header; anything else is revealed in the reward window.</summary>
    public void CollectQuestReward(Quest quest)
    {
        // Null means that nothing was collected, so nothing is shown.
        if (questController.CollectQuestReward(quest) is not { } reward) return;

        if (quest.QuestRewardType == QuestRewardType.Gold)
        {
            // The position is read while the card still exists, and the redraw waits half a second
            // because it destroys the card.
            ThrowGold(questViewInstances.First(card => card.CurrentQuest == quest).RewardViewTransform.Position);
            UpdateLeftPanelDelayed(0.5f);
            return;
        }
        // Subscribed before the window opens; AskAfterReward removes itself, so one reward asks at
        // most once.
        if (IsTimeToAskForRating) OpenRewardWindow.WindowClosed += AskAfterReward;
        OpenRewardWindow.ShowReward(reward);
    }

    protected override void WhenStarted()
    {
        changeQuestPanel.ClosePanel();
        UpdateLeftPanel();
        questController.OnQuestAppearedByTime += UpdateLeftPanel;
    }

    /// <summary>
    /// The controller may already be gone when the window is torn down, hence the null check that
    /// questController does without.
    /// </summary>
    protected override void WhenDestroyed() => QuestController.instance?.OnQuestAppearedByTime -= UpdateLeftPanel;

    static Node Tagged(UiManageableElementType tag) => UiManageableElementSearcher.instance.FindElement(UiManageablePanelType.Unknown, tag)!.Node;

    void OnChangeQuest(Quest quest, int cost) => BuyDeficitCurrencyPanel.PayOrAsk(currencyBuyQuest, cost, () =>
    {
        // The quest is changed first, so a refused change costs neither currency nor the free
        // change.
        if (!questController.ChangeQuest(quest)) return;

        // A free change moves the next one to midnight, which makes QuestChangeCost return 10
        // until then.
        if (cost <= 0) PlayerDataManager.SetNextQuestFreeChangeTime(QuestController.NextMidnight);
        PlayerDataManager.RemoveCurrency(currencyBuyQuest, cost);
        PlayerDataManager.SaveProgress();
        UpdateLeftPanel();
    });

    /// <summary>
    /// The ad is the price: no currency is taken and the daily free change stays as it was.
    /// </summary>
    void OnChangeQuestWithAds(Quest quest)
    {
        questController.ChangeQuest(quest);
        UpdateLeftPanel();
    }

    /// <summary>
    /// Two bursts leave the same point: cups to the chest, whose panel counts points up as they
    /// land, and coins to the header. The rating dialog waits until the coins have finished.
    /// </summary>
    void ThrowGold(Vector3 from)
    {
        var (overlay, coin) = (Tagged(UiManageableElementType.ParticleOverlay), Tagged(UiManageableElementType.HeaderGoldCoin));
        chestRewardPanel.HandleParticleBurst(UiParticleController.SpawnBurst(overlay, cupSprites, BurstCount, from, chestCupImage.Position));
        var coins = UiParticleController.SpawnBurst(overlay, coinSprites, BurstCount, from, coin.Position, new ParticleBurstParams().SetSize(35));
        coin.Get<IParticleBurstHandler>()?.HandleParticleBurst(coins);
        if (IsTimeToAskForRating) coins.OnFinished += () => RateAppDialog.Show(rateAppWindow);
    }

    void AskAfterReward()
    {
        OpenRewardWindow.WindowClosed -= AskAfterReward;
        RateAppDialog.Show(rateAppWindow);
    }
}
