/*
 * Draws one slot of the chest queue and turns a click on it into the action that fits the slot's
 * state. Init binds the slot index, draws at once and starts a poll; each poll derives the state
 * from the account again and redraws only when the state or the chest id differs from what was
 * last drawn. Between polls, EachFrame refreshes the countdown while a chest is opening. A click
 * polls first and then switches on the state, so the look and the action rest on the same answer.
 */
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>One chest slot. It polls the account, so whatever changes the queue shows here without an event.</summary>
public sealed class OpeningChestElement : Component
{
    const float PollSeconds = 0.1f;

    public TimerViewPanel timerViewPanel = null!;
    public LtAnimation timerAnimation = null!;
    public LtAnimation chestOpeningAnimation = null!;
    public LtAnimation chestReadyToCollectAnimation = null!;
    public Button mainButton = null!;
    public Image backImage = null!;
    public Image timerBackImage = null!;
    public Image chestImage = null!;
    public Label openText = null!;
    public Label questionMarkBack = null!;
    public Label newSlotText = null!;
    public Node newSlotMask = null!;
    public CostView costViewPanel = null!;
    public Sprite plusBack = null!, blackBack = null!, brownBack = null!, greenBack = null!, blueBack = null!, goldenBack = null!;
    public float emptyChestAlpha = 0.5f;
    public Node detailsWindow = null!;
    public Node? moreSlotsWindow;

    /// <summary>
    /// The chest id at the last redraw, compared with the live one to notice a different chest in
    /// an unchanged state.
    /// </summary>
    int _shownChestId;
    /// <summary>
    /// The seconds last drawn by UpdateTimer. They tell EachFrame when to redraw, and the gem price
    /// of an opening chest is worked out from them.
    /// </summary>
    int _shownSeconds;

    public enum SlotAvailability { NotAvailable, ReadyToBuy, Empty, OtherChestOpening, Opening, ReadyToStartOpening, ReadyToCollect, None = 1000 }

    public int currentIndex { get; private set; } = -1;

    public SlotAvailability currentState { get; private set; } = SlotAvailability.None;

    /// <summary>
    /// Read live from the account; 0 stands for a slot that holds no element.
    /// </summary>
    int ChestId => PlayerDataManager.GetCurrentAccount().GetOpeningElementByIndex(currentIndex)?.ChestId ?? 0;

    public void Init(int index)
    {
        currentIndex = index;
        UpdateView();
        // Init can run again on the same element, so the earlier poll is dropped before a new one
        // starts.
        CancelCall(UpdateState);
        CallEvery(PollSeconds, PollSeconds, UpdateState);
    }

    protected override void WhenCreated() => mainButton.Clicked.Add(OnClick);

    protected override void EachFrame()
    {
        // Compared in whole seconds, so frames within one second leave the labels and the price
        // alone. A booster gained while the chest opens therefore shows at the next change of
        // second.
        if (currentState == SlotAvailability.Opening && (int)PlayerDataManager.TimeLeftCurrentOpening() != _shownSeconds) UpdateTimer();
    }

    // When the queue closes a gap, another chest can arrive in the same state.
    void UpdateState()
    {
        if (DefineState() != currentState || ChestId != _shownChestId) UpdateView();
    }

    /// <summary>
    /// The first matching arm wins, so the order is part of the rule. A slot that is not owned is
    /// settled before its content is looked at: purchase type None gives NotAvailable, any other
    /// type ReadyToBuy. An empty slot comes next, and only then the questions about a chest's
    /// progress, which can thus rely on there being a reward.
    /// </summary>
    SlotAvailability DefineState() => currentIndex switch
    {
        var slot when !PlayerDataManager.IsBuyOpeningSlot(slot) =>
            PlayerDataManager.GetPurchaseTypeOpeningSlot(slot) == InAppOfferType.None ? SlotAvailability.NotAvailable : SlotAvailability.ReadyToBuy,
        var slot when PlayerDataManager.GetOpeningRewardByIndex(slot) is null => SlotAvailability.Empty,
        var slot when PlayerDataManager.IsAwaitOtherOpeningChest(slot) => SlotAvailability.OtherChestOpening,
        var slot when PlayerDataManager.IsSuccessOpeningChest(slot) => SlotAvailability.ReadyToCollect,
        var slot when PlayerDataManager.IsActiveOpeningChest(slot) => SlotAvailability.Opening,
        var slot when PlayerDataManager.IsAvailableOpeningChest(slot) => SlotAvailability.ReadyToStartOpening,
        _ => SlotAvailability.None,
    };

    void UpdateView()
    {
        // State and id are stored before the early return, so an undefined state keeps the old
        // look without causing a redraw at each poll.
        var state = currentState = DefineState();
        _shownChestId = ChestId;
        if (state == SlotAvailability.None) return;

        var isVacant = state is SlotAvailability.NotAvailable or SlotAvailability.Empty;
        var isWaiting = state is SlotAvailability.OtherChestOpening or SlotAvailability.ReadyToStartOpening;
        var (isOpening, isReady) = (state == SlotAvailability.Opening, state == SlotAvailability.ReadyToCollect);
        backImage.Alpha = isVacant ? emptyChestAlpha : 1;
        // While a chest opens, the brown set here is provisional: UpdateTimer replaces it with
        // blue or green below.
        backImage.Sprite = state switch
        {
            SlotAvailability.NotAvailable => blackBack,
            SlotAvailability.ReadyToBuy => plusBack,
            SlotAvailability.ReadyToCollect => goldenBack,
            _ => brownBack,
        };
        questionMarkBack.SetShown(isVacant);
        newSlotMask.SetActive(state == SlotAvailability.ReadyToBuy);
        newSlotText.SetShown(state == SlotAvailability.ReadyToBuy);
        openText.SetShown(isWaiting || isReady);
        timerViewPanel.SetShown(isWaiting || isOpening);
        timerBackImage.SetShown(false);
        costViewPanel.SetShown(isOpening);
        chestImage.SetShown(isWaiting || isOpening || isReady);
        chestImage.Sprite = PlayerDataManager.GetOpeningRewardByIndex(currentIndex)?.GetSprite(SpriteUsageTypes.CloseBox);
        Animate(timerAnimation, isOpening);
        Animate(chestOpeningAnimation, isOpening);
        Animate(chestReadyToCollectAnimation, isReady);
        // A chest that is not opening yet shows its whole opening time, which is written only on a
        // redraw.
        if (isWaiting) timerViewPanel.ShowTime(PlayerDataManager.TimeToOpenChestByIndex(currentIndex), 1);
        // Must stay after the assignments above, because it overrides the back sprite and may show
        // the timer's back again.
        if (isOpening) UpdateTimer();
    }

    static void Animate(LtAnimation animation, bool isOn)
    {
        animation.SetPose(0);
        animation.SetShown(isOn);
    }

    void UpdateTimer()
    {
        var isBoosted = PlayerDataManager.HasOpeningChestBooster();
        backImage.Sprite = isBoosted ? blueBack : greenBack;
        timerBackImage.SetShown(isBoosted);
        // Stored before the price is set, since GetGemsForForceBuy reads this field.
        _shownSeconds = (int)PlayerDataManager.TimeLeftCurrentOpening();
        timerViewPanel.ShowTime(_shownSeconds);
        costViewPanel.Set(GetGemsForForceBuy(), Currency.Gems);
    }

    /// <summary>The gems that open the chest now: the time left while it opens, else its whole opening time.</summary>
    int GetGemsForForceBuy() => PlayerDataManager.TimeToGems(
        currentState == SlotAvailability.Opening ? _shownSeconds : PlayerDataManager.TimeToOpenChestByIndex(currentIndex));

    void OnClick()
    {
        // The look may be up to one poll old, and must not collect a chest that has just moved into the slot.
        UpdateState();
        // The state None has no case, so a click does nothing then.
        switch (currentState)
        {
            case SlotAvailability.NotAvailable:
                ShowBuySlotsMessage();
                break;
            case SlotAvailability.ReadyToBuy:
                ShowMoreSlotsWindow();
                break;
            case SlotAvailability.OtherChestOpening or SlotAvailability.Opening or SlotAvailability.ReadyToStartOpening:
                ShowDetailsWindow();
                break;
            case SlotAvailability.ReadyToCollect:
                ApplyReward(currentIndex);
                break;
        }
    }

    static void ShowBuySlotsMessage() => MessagesManager.ShowOverlayMessageRed(XLocalization.Get("buy@prev@slot"));

    void ShowMoreSlotsWindow() => moreSlotsWindow.ShowAsOverlay(new() { inAppOfferType = PlayerDataManager.GetPurchaseTypeOpeningSlot(currentIndex) });

    void ShowDetailsWindow() => detailsWindow.ShowAsOverlay(new() { openingChestIndex = currentIndex });

    static void ApplyReward(int index)
    {
        OpenRewardWindow.ShowReward(PlayerDataManager.ApplyOpeningReward(index));
        // Saved after the chest has been applied, so the save includes the result.
        PlayerDataManager.SaveProgress();
    }
}
