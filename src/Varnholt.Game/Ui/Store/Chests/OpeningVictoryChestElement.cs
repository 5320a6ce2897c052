/*
 * Shows the chest earned by wins and hands it out when it is ready. A poll ten times a second
 * compares the account's state with the drawn one and redraws on a change; while the chest rests,
 * EachFrame keeps the countdown current. A ready chest wobbles in a loop: Animate schedules
 * PlayAnimation after a random pause, and PlayAnimation leads back to Animate when it ends. A
 * click polls first, then opens the details or collects, depending on the state.
 */
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>The main menu's victory chest: each win lights a star, and a full row can be collected.</summary>
public sealed class OpeningVictoryChestElement : Component
{
    public const string VICTORY_CHEST_WAITING_MESSAGE_KEY = "winsChestWaitDescription";

    public TimerViewPanel timerViewPanel = null!;
    public Button mainButton = null!;
    public Button fadeBackgroundBtn = null!;
    public Image chestImage = null!;
    public Image backImage = null!;
    public Label openText = null!;
    public Label chestNameText = null!;
    public StarsPanel starsPanel = null!;
    public LtAnimation chestAnimation = null!;
    public Node detailsWindow = null!;
    public string detailsWindowDescriptionKey = "";
    public Sprite brownBack = null!, goldenBack = null!;

    /// <summary>The shortest and the longest pause between two wobbles, in seconds.</summary>
    public Vector2 animationRandomDelay = new(1, 2.5f);

    public enum SlotAvailability { WaitingForVictories, WaitingForTime, ReadyToCollect, None = 1000 }

    public SlotAvailability currentState { get; private set; } = SlotAvailability.None;

    protected override void WhenStarted()
    {
        mainButton.Clicked.Add(OnClick);
        fadeBackgroundBtn.Clicked.Add(ClickFadeButton);
        UpdateView();
        CallEvery(0.1f, 0.1f, UpdateState);
    }

    /// <summary>
    /// The resting time is asked about first, so it wins even if a reward is available as well.
    /// Waiting for victories is what remains when neither test holds.
    /// </summary>
    static SlotAvailability DefineState() =>
        PlayerDataManager.IsAwaitRewardFightChest() ? SlotAvailability.WaitingForTime
        : PlayerDataManager.IsAvailableRewardFightChest() ? SlotAvailability.ReadyToCollect
        : SlotAvailability.WaitingForVictories;

    void UpdateState()
    {
        if (DefineState() != currentState) UpdateView();
    }

    protected override void EachFrame()
    {
        if (currentState == SlotAvailability.WaitingForTime) UpdateTimer();
    }

    void UpdateView()
    {
        currentState = DefineState();
        var (isResting, isReady) = (currentState == SlotAvailability.WaitingForTime, currentState == SlotAvailability.ReadyToCollect);
        backImage.Sprite = isReady ? goldenBack : brownBack;
        openText.SetShown(isReady);
        chestNameText.SetShown(!isReady);
        timerViewPanel.SetShown(isResting);
        fadeBackgroundBtn.SetShown(isResting);
        starsPanel.SetShown(!isResting);
        starsPanel.SetStarsCount(PlayerDataManager.GetCurrentWinsForFightChest());
        if (isResting) UpdateTimer();
        Animate();
        UpdateChestImage();
    }

    /// <summary>
    /// Without a reward profile, or without a sprite for it, the current picture stays.
    /// </summary>
    void UpdateChestImage() =>
        chestImage.Sprite = PlayerDataManager.GetRewardFightChest()?.GetSprite(SpriteUsageTypes.CloseBox) ?? chestImage.Sprite;

    void UpdateTimer() => timerViewPanel.ShowTime(PlayerDataManager.TimeLeftNextChest(), 1);

    void Animate()
    {
        // Both halves of the loop are stopped, the running wobble and the pending pause, so that a
        // redraw does not start a second loop beside the first.
        chestAnimation.Cancel();
        CancelCall(PlayAnimation);
        // Only the ready state schedules another wobble, so the loop ends when Animate runs in any
        // other state.
        if (currentState == SlotAvailability.ReadyToCollect) CallAfter(Rng.Range(animationRandomDelay.X, animationRandomDelay.Y), PlayAnimation);
    }

    void PlayAnimation() => chestAnimation.Play().Then(Animate);

    void OnClick()
    {
        // The state is polled, so a second click before the next poll would collect a chest that is already taken.
        UpdateState();
        // WaitingForTime has no branch here. In that state the fade button is shown, and its own
        // click gives the waiting message.
        if (currentState == SlotAvailability.WaitingForVictories)
        {
            detailsWindow.ShowAsOverlay(
                new() { victoryChest = true, descriptionkey = detailsWindowDescriptionKey, rewardProfile = PlayerDataManager.GetRewardFightChest() });
        }
        else if (currentState == SlotAvailability.ReadyToCollect)
        {
            ApplyReward();
            // The picture is read again at once; the rest of the look follows when a poll sees the
            // new state.
            UpdateChestImage();
        }
    }

    static void ApplyReward()
    {
        OpenRewardWindow.ShowReward(PlayerDataManager.ApplyFightChest());
        PlayerDataManager.SaveProgress();
    }

    static void ClickFadeButton() => MessagesManager.ShowOverlayMessageRed(XLocalization.Get(VICTORY_CHEST_WAITING_MESSAGE_KEY));
}
