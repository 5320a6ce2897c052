/*
 * Builds one face-down card per reward entry and lets the player turn them singly, in order or all
 * at once. The reward travels through the static s_current: it must be stored before the window
 * starts, because WhenStarted takes it into _showing and Show builds the cards from it.
 * flippingRewards holds the cards still to turn, and UpdateButtons derives the visible buttons
 * from it after each turn. When it is empty, continue closes the window and raises WindowClosed.
 */
namespace Varnholt.Game.Ui.Store.Reveal;

/// <summary>
/// Reveals a reward card by card. The caller has granted the reward; the window itself pays only the doubled gold of the bonus and of
/// the ad.
/// </summary>
public sealed class OpenRewardWindow : Component, IBackHandler
{
    public const string AD_EVENT_DOUBLE_GOLD_IN_CHEST = "Ad_double_gold_in_chest";

    public RewardView rewardViewPrefab = null!;
    public Image chestImage = null!;
    public Button nextButton = null!;
    public Button openAllRewardsButton = null!;
    public Button continueButton = null!;
    public Button adsButton = null!;
    public DoubleHorizontalLayoutGrid rewardContainer = null!;
    public Node hint = null!;

    /// <summary>
    /// Setting currentRewardProfile replaces this object and so clears both paid flags. A window
    /// rebuilt without that finds the same object and does not pay again.
    /// </summary>
    static Showing s_current = new(new());

    readonly List<RewardView> rewards = [];
    /// <summary>
    /// Cards not yet turned, in dealing order; rewards keeps the turned ones as well.
    /// </summary>
    readonly List<IFlipHandler> flippingRewards = [];
    Showing _showing = null!;
    CurrencyProperty? adsRewardProperty;
    bool _hasAnnouncedClose;

    /// <summary>Raised once for each window that the player closes with continue, after the menu has gone back; not for the back key.</summary>
    public static event Action? WindowClosed;

    public static OpenRewardWindow? Instance { get; private set; }

    /// <summary>What the next window to start will show.</summary>
    public static RewardProfile currentRewardProfile { get => s_current.Reward; set => s_current = new(value); }

    /// <summary>Runs once, when the window is destroyed.</summary>
    public Action? callOnClose { get; set; }

    /// <summary>Outside the menu this only stores the reward, for a window that the caller creates.</summary>
    public static void ShowReward(RewardProfile reward)
    {
        currentRewardProfile = reward;
        if (MainMenuManager.Inst != null) MainMenuManager.Inst.ShowWindow(UiManageablePanelType.OpenChestWindow);
    }

    /// <summary>Reveals a reward outside the menu, in a window under the container.</summary>
    public static OpenRewardWindow ShowIn(Node? container, RewardProfile reward)
    {
        // Stored before the window is created, since the new window reads it when it starts.
        currentRewardProfile = reward;
        return Stage.Instantiate(UiManageablePanelStorage.GetPanel(UiManageablePanelType.OpenChestWindow)!, container).Require<OpenRewardWindow>();
    }

    /// <summary>
    /// Has no effect on a window that has already started, which holds its own Showing.
    /// </summary>
    public void Init(RewardProfile reward) => currentRewardProfile = reward;

    public void CallOnClose(Action action) => callOnClose = action;

    /// <summary>
    /// True only when no card is left to turn; otherwise the press is spent on turning the next
    /// one.
    /// </summary>
    public bool Back()
    {
        if (flippingRewards.Count == 0) return true;

        FlipNextReward();
        return false;
    }

    public void CheckAdsButton() => adsButton.SetShown(
        !PlayerDataManager.IsActiveDoubleGoldBonus() && !_showing.IsAdPaid && adsRewardProperty is not null && StoreExtensions.CanWatchAd);

    protected override void WhenCreated()
    {
        Instance = this;
        nextButton.Clicked.Add(OnClickNextButton);
        openAllRewardsButton.Clicked.Add(OnClickOpenAllButton);
        continueButton.Clicked.Add(OnClickContinueButton);
        adsButton.Clicked.Add(OnClickAdsButton);
    }

    protected override void WhenStarted()
    {
        _showing = s_current;
        Show(_showing.Reward);
    }

    protected override void WhenDestroyed()
    {
        // A newer window may already have taken Instance, and the older one must not clear it as
        // it goes.
        if (ReferenceEquals(Instance, this)) Instance = null;
        callOnClose?.Invoke();
        callOnClose = null;
    }

    void Show(RewardProfile reward)
    {
        var contents = reward.RewardModel;
        adsRewardProperty = contents.CurrencyReward.Entry(Currency.Gold);
        chestImage.Sprite = reward.GetSprite(SpriteUsageTypes.OpenBox);
        // The flag is set along with the payment and stays set, so a rebuilt window pays nothing
        // more but still shows the gold doubled.
        if (PlayerDataManager.IsActiveDoubleGoldBonus() && !_showing.IsBonusPaid)
        {
            _showing.IsBonusPaid = true;
            ApplyDoubleGoldReward();
        }

        var gold = contents.CurrencyReward.Where(entry => entry.Type == Currency.Gold).ToList();
        // With the bonus, a gold entry of 100 becomes two cards of 100: one for what the caller
        // granted, one for what was just added. Gold comes first, then other currencies, then
        // items by ascending rarity.
        foreach (var entry in gold.SelectMany(entry => Enumerable.Repeat(entry, _showing.IsBonusPaid ? 2 : 1))) AddFaceDownCard().InitCurrency(entry);
        foreach (var entry in contents.CurrencyReward.Except(gold)) AddFaceDownCard().InitCurrency(entry);
        var items = contents.RewardCardProperties.ConvertAll(cards => new ProgressItemModel(cards.BaseProfileId) { AmountCard = cards.Amount });
        foreach (var item in items.OrderBy(item => item.Rarities)) AddFaceDownCard().InitItem(item);
        UpdateButtons();
    }

    RewardView AddFaceDownCard()
    {
        var card = rewardContainer.InstantiateAndAdd(rewardViewPrefab);
        card.onClick += OnClickReward;
        rewards.Add(card);
        flippingRewards.Add(card.Require<IFlipHandler>());
        return card;
    }

    void OnClickNextButton() => FlipNextReward();

    void FlipNextReward() => FlipRewardByIndex(flippingRewards.Count > 0 ? 0 : -1);

    /// <summary>
    /// A card that has been turned is no longer in the list, so its index is -1 and the click does
    /// nothing.
    /// </summary>
    void OnClickReward(RewardView rewardView) => FlipRewardByIndex(flippingRewards.FindIndex(handler => handler.Node == rewardView.Node));

    /// <summary>
    /// Walks rewards rather than flippingRewards, because each turn removes an entry from the
    /// latter and a list must not change while it is being walked.
    /// </summary>
    void OnClickOpenAllButton() => rewards.ForEach(OnClickReward);

    void FlipRewardByIndex(int index)
    {
        if (index < 0) return;

        var handler = flippingRewards[index];
        var card = handler.Node.Require<RewardView>();
        handler.Flip(null, card.ShowFront, () => card.button?.IsEnabled = false);
        // The card leaves the list as its turn starts, not when it ends, so a second click cannot
        // start it again. The front appears at the middle of the turn, and the buttons may change
        // while the last card is still moving.
        flippingRewards.RemoveAt(index);
        UpdateButtons();
    }

    void UpdateButtons()
    {
        var isDone = flippingRewards.Count == 0;
        // A bundle with no card to turn is left by the back button in the menu; elsewhere nothing else would end its window.
        continueButton.SetShown(isDone && (rewards.Count > 0 || MainMenuManager.Inst == null));
        openAllRewardsButton.SetShown(!isDone);
        hint.SetActive(!isDone);
        if (isDone && PlayerDataManager.IsTutorialCompleted()) CheckAdsButton();
    }

    void OnClickContinueButton()
    {
        if (flippingRewards.Count == 0) CloseWindow();
    }

    void CloseWindow()
    {
        Node.CloseAsWindow();
        AnnounceClose();
    }

    /// <summary>
    /// WindowClosed goes out once even if continue is clicked again before the window is gone.
    /// </summary>
    void AnnounceClose()
    {
        if (_hasAnnouncedClose) return;

        _hasAnnouncedClose = true;
        WindowClosed?.Invoke();
    }

    void OnClickAdsButton()
    {
        if (StoreExtensions.CanWatchAd && adsRewardProperty is not null) AdsEventAdapter.ShowRewardedVideo(OnAdsCompleted);
    }

    void OnAdsCompleted()
    {
        // A repeated callback for the same reward pays nothing.
        if (_showing.IsAdPaid) return;

        _showing.IsAdPaid = true;
        ApplyDoubleGoldReward();
        AnalyticsMediator.SendEvent(AD_EVENT_DOUBLE_GOLD_IN_CHEST);
        // The window may have been destroyed while the ad ran. The gold is paid by then, as
        // _showing outlives the window; only the card and button are left out.
        if (this == null) return;

        adsButton.SetShown(false);
        CreateDoubleGoldCard();
    }

    void CreateDoubleGoldCard()
    {
        // Added to neither list and face up from the start, so it never counts as a card to turn.
        // The ad is offered only when adsRewardProperty is set, which the next line relies on.
        var card = rewardContainer.InstantiateAndAdd(rewardViewPrefab);
        card.InitCurrency(adsRewardProperty!);
        card.ShowFront();
        card.button?.IsEnabled = false;
    }

    void ApplyDoubleGoldReward()
    {
        PlayerDataManager.AddCurrency(Currency.Gold, _showing.Reward.GetAmountCurrency(Currency.Gold));
        PlayerDataManager.SaveProgress();
    }

    /// <summary>Outlives the window, which the menu builds again when the player comes back to it.</summary>
    sealed class Showing(RewardProfile reward)
    {
        public RewardProfile Reward => reward;
        public bool IsBonusPaid { get; set; }
        public bool IsAdPaid { get; set; }
    }
}
