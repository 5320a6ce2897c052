/*
 * Shows one chest's contents, time and price, and carries out what its button offers. Init sets
 * the mode from the arguments, then draws contents, chest and timer; while this chest is opening,
 * each frame redraws the timer when the second changes. A press collects a ready chest, sells a
 * timed one for gems, or starts a waiting slot. Payment, ads and plain collection all meet in
 * Collect, which closes the window, grants the reward and saves.
 */
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>
/// One chest with what it may hold. It starts, hurries or opens a slot's chest, sells a chest that found no slot, or describes the
/// victory chest.
/// </summary>
public sealed class OpeningChestDetailsWindow : UiManageablePanel
{
    public const string AD_EVENT_REDUCE_CHEST_TIMER = "Ad_reduce_chest_timer";

    public List<Button> closeButtons = [];
    public ChestDescriptionRarityView[] rarityViews = [];
    public CurrencyRangeView currencyView = null!;
    public Button openChestButton = null!;
    public Label openChestText = null!;
    public CostView openCost = null!;
    public Image chestImage = null!;
    public Label chestNameText = null!;
    public Label chestLeagueText = null!;
    public TimerViewPanel timer = null!;
    public LtAnimation timerAnimation = null!;
    public Node openChestWindowPrefab = null!;
    public ReduceTimerPanel reduceTimerPanel = null!;
    public Button reduceTimerButton = null!;
    public Button reduceTimerAdminButton = null!;
    public Label victoryChestDescription = null!;
    public StarsPanel starsPanel = null!;
    public Node _getNotifiedWindow = null!;

    RandomRewardProfile chestProfile = null!;
    /// <summary>
    /// A negative index means the chest sits in no slot, so its time, league and reward are found
    /// through its profile.
    /// </summary>
    int chestIndex = -1;
    bool openingThisChest;
    bool openingOtherChest;
    bool openingVictoryChest;
    bool playingTimerAnimation;
    Node? instantiatingContainer;
    Action? openChestCallback;
    /// <summary>
    /// The seconds last drawn, which EachFrame compares with the time left to skip needless
    /// redraws.
    /// </summary>
    int _shownSeconds;

    static bool IsAdmin => PlayerDataManager.GetCurrentAccount().IsAdmin;

    /// <summary>
    /// Holds while this chest is opening or cannot start in a slot now, which are the cases where
    /// gems buy the remaining time.
    /// </summary>
    bool IsForSale => openingThisChest || openingOtherChest;

    public override void Init(UiPanelArgs arguments)
    {
        if (arguments.victoryChest) InitByVictoryChest(arguments);
        else
        {
            // Both branches set all three opening flags, so a mode from an earlier Init does not
            // linger.
            openingVictoryChest = false;
            chestIndex = arguments.openingChestIndex;
            chestProfile = (chestIndex >= 0 ? PlayerDataManager.GetOpeningRewardByIndex(chestIndex) : arguments.rewardProfile)!;
            openingThisChest = chestIndex >= 0 && PlayerDataManager.IsActiveOpeningChest(chestIndex);
            // A chest that found no slot can only be bought.
            openingOtherChest = chestIndex < 0 || PlayerDataManager.IsAwaitOtherOpeningChest(chestIndex);
            (instantiatingContainer, openChestCallback) = (arguments.instantiatingContainer, arguments.successCallback);
        }

        UpdateContentView();
        UpdateChest();
        UpdateTimer();
    }

    /// <summary>The chest that fight wins fill: described, with the wins so far, and never opened from here.</summary>
    void InitByVictoryChest(UiPanelArgs arguments)
    {
        (chestProfile, chestIndex) = (arguments.rewardProfile!, -1);
        (openingVictoryChest, openingThisChest, openingOtherChest) = (true, false, false);
        if (arguments.descriptionkey != "")
            // As many wins as open the chest: a fixed ten would ask for more wins than the chest takes.
            victoryChestDescription.Text = XLocalization.Get(arguments.descriptionkey, "number", PlayerDataManager.GetMaxWinForFightChest());
    }

    /// <summary>
    /// The order of cases matters: a finished slot gives 0 before the running timer is asked, and a
    /// chest not yet started gives its full opening time.
    /// </summary>
    public int GetOpenTimeLeft() =>
        chestIndex < 0 ? PlayerDataManager.TimeToOpenChestById(chestProfile.Id)
        : PlayerDataManager.IsSuccessOpeningChest(chestIndex) ? 0
        : openingThisChest ? (int)PlayerDataManager.TimeLeftCurrentOpening()
        : PlayerDataManager.TimeToOpenChestByIndex(chestIndex);

    public int GetOpenCost() => GetOpenTimeLeft() is > 0 and var seconds ? PlayerDataManager.TimeToGems(seconds) : 0;

    public void CloseWindow() => Node.CloseAsWindow();

    protected override void WhenCreated()
    {
        closeButtons.ForEach(button => button.Clicked.Add(CloseWindow));
        openChestButton.Clicked.Add(OpenChest);
        reduceTimerButton.Clicked.Add(ReduceTimerByAds);
        reduceTimerAdminButton.Clicked.Add(ReduceTimerForAdmin);
    }

    protected override void EachFrame()
    {
        // The victory chest and chests not yet started have fixed times, so they are drawn by Init
        // alone.
        if (openingThisChest && GetOpenTimeLeft() != _shownSeconds) UpdateTimer();
    }

    void UpdateContentView()
    {
        var guaranteed = chestProfile.GuaranteedCardData.FindAll(cards => cards.Amount > 0);
        // The first row is for common cards and holds the count of all cards. Three guaranteed
        // kinds fill rows 1, 2 and 3; two leave row 1 hidden and fill rows 2 and 3.
        var firstRow = guaranteed.Count == 2 ? 2 : 1;
        rarityViews[0].Init(Rarities.Common, chestProfile.CountAllWeaponCard);
        for (var row = 1; row < rarityViews.Length; row++)
        {
            // A place before the start or past the end of the list gives null, which hides the
            // row.
            var cards = guaranteed.ElementAtOrDefault(row - firstRow);
            rarityViews[row].SetShown(cards is not null);
            if (cards is not null) rarityViews[row].Init(cards.Rarities, cards.Amount);
        }

        currencyView.SetShown(chestProfile.RandomCurrencyData.Count > 0);
        // Draws the first currency range; any further ones are not shown.
        if (chestProfile.RandomCurrencyData is [var range, ..]) currencyView.Init(range.CurrencyType, range.MinValue, range.MaxValue);
        openChestButton.SetShown(!openingVictoryChest);
        victoryChestDescription.SetShown(openingVictoryChest);
        starsPanel.SetShown(openingVictoryChest);
        starsPanel.SetStarsCount(PlayerDataManager.GetCurrentWinsForFightChest());
    }

    void UpdateChest()
    {
        chestImage.Sprite = chestProfile.GetSprite(SpriteUsageTypes.CloseBox);
        chestNameText.Text = chestProfile.GetLocalizedName();
        // A slot remembers the league its chest belongs to, while a chest without a slot uses the
        // player's current one, raised from a 0-based index.
        chestLeagueText.Text = StoryDataManager.GetLeagueName(
            chestIndex < 0 ? PlayerDataManager.GetCurrentLeagueIndex() + 1 : PlayerDataManager.GetCurrentAccount().GetOpeningElementByIndex(chestIndex)!.LeagueId);
    }

    void UpdateTimer()
    {
        // Zero for the victory chest hides the timer, the price and the ad panel together.
        var seconds = _shownSeconds = openingVictoryChest ? 0 : GetOpenTimeLeft();
        timer.SetShown(seconds > 0);
        timer.ShowTime(seconds, 1);
        reduceTimerAdminButton.SetShown(IsAdmin && openingThisChest && seconds > 0);
        UpdateOpenButtonView(seconds);
        UpdateReduceTimerPanel(seconds);
    }

    void UpdateOpenButtonView(int seconds)
    {
        openCost.SetShown(IsForSale && seconds > 0);
        if (seconds > 0) openCost.Set(GetOpenCost(), Currency.Gems);
        // Nothing left to wait gives the open text, a chest for sale the open-now text, and an
        // idle slot the start text.
        openChestText.Key = seconds <= 0 ? "chestSlot@open" : IsForSale ? "chestSlot@openNow" : "chestSlot@start";
    }

    void UpdateReduceTimerPanel(int seconds)
    {
        // A running chest is offered the ad at any time left. One not yet started is offered it
        // just when a single ad covers the whole wait, since ReduceTimer then collects it
        // outright.
        var isOffered = seconds > 0 && (openingThisChest || seconds <= ReduceTimerPanel.SecondsPerAd);
        reduceTimerPanel.SetShown(isOffered);
        if (!isOffered) return;

        reduceTimerPanel.Init(seconds);
        // Plays on the change to a running chest, so the redraw each second does not restart it.
        if (openingThisChest && !playingTimerAnimation) timerAnimation.Play();
        playingTimerAnimation = openingThisChest;
    }

    void OpenChest()
    {
        // The cost is worked out again at the press, so a chest that became ready since the last
        // redraw is collected without payment.
        if (GetOpenCost() <= 0) Collect();
        else if (IsForSale) BuyDeficitCurrencyPanel.PayOrAsk(Currency.Gems, GetOpenCost(), BuyForceOpening, CloseWindow);
        else StartOpening();
    }

    void StartOpening()
    {
        PlayerDataManager.StartOpeningChest(chestIndex);
        PlayerDataManager.SaveProgress();
        CloseWindow();
        if (!PlayerDataManager.IsNotificationWindowShowed) ShowGetNotifiedWindow();
    }

    /// <summary>Past the tutorial, asks whether the player wants to hear when a chest is ready.</summary>
    void ShowGetNotifiedWindow()
    {
        if (PlayerDataManager.IsTutorialCompleted()) _getNotifiedWindow.ShowAsOverlay();
    }

    void BuyForceOpening()
    {
        // The price is taken before collecting, because it depends on the time left, which
        // collecting ends.
        PlayerDataManager.RemoveCurrency(Currency.Gems, GetOpenCost());
        CollectEarly();
    }

    /// <summary>
    /// For a chest taken before its time ran out: once it is collected, the next opening may be
    /// started automatically.
    /// </summary>
    void CollectEarly()
    {
        Collect();
        PlayerDataManager.TryAutoStartOpeningChest(chestIndex);
    }

    void Collect()
    {
        CloseWindow();
        ApplyReward();
    }

    void ApplyReward()
    {
        // Stops EachFrame from asking for the time of a chest that is about to be granted.
        openingThisChest = false;
        // A chest without a slot is granted by its id for the player's league; a slot's chest is
        // granted by its index.
        var reward = chestIndex < 0
            ? PlayerDataManager.ApplyRewardById(chestProfile.Id, PlayerDataManager.GetClampCurrentLeagueStory())
            : PlayerDataManager.ApplyOpeningReward(chestIndex);
        OpenRewardWindow.ShowReward(reward);
        // Outside the main menu the reveal window is created here, in the container the caller
        // passed.
        if (MainMenuManager.Inst == null) Stage.Instantiate(openChestWindowPrefab, instantiatingContainer);
        // Runs before the save, so progress the callback changes is stored too.
        openChestCallback?.Invoke();
        PlayerDataManager.SaveProgress();
    }

    void ReduceTimerByAds()
    {
        if (StoreExtensions.CanWatchAd) AdsEventAdapter.ShowRewardedVideo(ReduceTimer);
    }

    void ReduceTimer()
    {
        // Runs once the rewarded video calls back, and uses up one ad token.
        PlayerDataManager.RemoveCurrency(Currency.AdsToken, 1);
        // When one ad covers the rest, the chest opens at once. Otherwise the time is cut, and
        // EachFrame notices the new value and redraws.
        if (GetOpenTimeLeft() <= ReduceTimerPanel.SecondsPerAd) CollectEarly();
        else PlayerDataManager.ReduceOpeningChestTimeBySeconds(ReduceTimerPanel.SecondsPerAd);
        AnalyticsMediator.SendEvent(AD_EVENT_REDUCE_CHEST_TIMER);
    }

    void ReduceTimerForAdmin()
    {
        // Takes off all the time left, so the next frame shows the chest as ready without
        // collecting it.
        if (IsAdmin) PlayerDataManager.ReduceOpeningChestTimeBySeconds(GetOpenTimeLeft());
    }
}
