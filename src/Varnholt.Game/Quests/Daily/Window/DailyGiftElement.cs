using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Quests.Daily.Window;

/// <summary>One of the day's three gifts: taken, due, counting down, or further off.</summary>
public sealed class DailyGiftElement : Component
{
    const string GIFT_COLLECTED = "gift@collected";
    const string WAIT_TIMER = "wait@timer";
    const string GET_PREVIOUS_REWARD = "get@previous@gift";

    /// <summary>Counted from 1.</summary>
    public int indexGift;

    public Button infoButton = null!;
    public List<Button> buttonRewards = [];
    public Node successGiftView = null!;
    public Node boxView = null!;
    public Node getRewardView = null!;
    public Label textCard = null!;

    bool IsTaken => PlayerDataManager.IsSuccessGiftByIndex(indexGift);
    bool IsDue => !IsTaken && PlayerDataManager.IsNeedGetGiftRewardByIndex(indexGift);
    bool IsNext => !IsTaken && !IsDue && PlayerDataManager.IsNeedLeftTimeGiftByIndex(indexGift);

    public void ShowInfo()
    {
        if (IsTaken) MessagesManager.ShowOverlayMessageGreen(XLocalization.Get(GIFT_COLLECTED));
        else MessagesManager.ShowOverlayMessageRed(XLocalization.Get(IsNext ? WAIT_TIMER : GET_PREVIOUS_REWARD));
    }

    public void GetReward()
    {
        if (!IsDue) return;

        var reward = PlayerDataManager.GetGiftByIndex(indexGift);
        PlayerDataManagerExtended.ApplyRewardProfile(reward);
        PlayerDataManager.AddProgressDailyGift();
        PlayerDataManager.SaveProgress();
        OpenRewardWindow.ShowReward(reward);
    }

    protected override void WhenStarted()
    {
        infoButton.Clicked.Add(ShowInfo);
        buttonRewards.ForEach(button => button.Clicked.Add(GetReward));
        Show();
        CallEvery(0.1f, 0.1f, Show);
    }

    void Show()
    {
        successGiftView.SetActive(IsTaken);
        boxView.SetActive(!IsTaken);
        getRewardView.SetActive(IsDue);
        infoButton.Node.SetActive(!IsDue);
        textCard.Text = IsNext ? PlayerDataManager.FormatSecondsToString(PlayerDataManager.TimeLeftNextDailyGiftSeconds()) : "";
    }
}
