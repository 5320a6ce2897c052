using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Quests.Daily.Window;

/// <summary>One of the day's three gifts: taken, due, counting down, or further off. Its look is chosen once, when it starts.</summary>
public sealed class DailyGiftElement : Component
{
    const string GIFT_COLLECTED = "gift@collected";
    const string WAIT_TIMER = "wait@timer";
    const string GET_PREVIOUS_REWARD = "get@previous@gift";

    /// <summary>Counted from 1.</summary>
    public int indexGift;

    public Button infoButton = null!;
    public List<Button> buttonRewards = [];
    public Node goldView = null!;
    public Node successGiftView = null!;
    public Node boxView = null!;
    public Node getRewardView = null!;
    public Label textCard = null!;
    public Color goldColor = Color.White;

    public void ShowInfo()
    {
        if (PlayerDataManager.IsSuccessGiftByIndex(indexGift)) MessagesManager.ShowOverlayMessageGreen(XLocalization.Get(GIFT_COLLECTED));
        else MessagesManager.ShowOverlayMessageRed(XLocalization.Get(PlayerDataManager.IsNeedLeftTimeGiftByIndex(indexGift) ? WAIT_TIMER : GET_PREVIOUS_REWARD));
    }

    /// <summary>Grants the gift while it is due; a press on a "Take" left standing after that grants nothing.</summary>
    public void GetReward()
    {
        if (!PlayerDataManager.IsNeedGetGiftRewardByIndex(indexGift)) return;

        var reward = PlayerDataManager.GetGiftByIndex(indexGift);
        PlayerDataManagerExtended.ApplyRewardProfile(reward);
        PlayerDataManager.AddProgressDailyGift();
        PlayerDataManager.SaveProgress();
        OpenRewardWindow.ShowReward(reward);
    }

    protected override void WhenStarted()
    {
        DisableAll();
        Init(indexGift);
        infoButton.Clicked.Add(ShowInfo);
        buttonRewards.ForEach(button => button.Clicked.Add(GetReward));
    }

    void DisableAll()
    {
        foreach (var view in (Node[])[successGiftView, boxView, getRewardView, textCard.Node, goldView, infoButton.Node]) view.SetActive(false);
    }

    void Init(int index)
    {
        if (PlayerDataManager.IsSuccessGiftByIndex(index))
        {
            Show(infoButton.Node, successGiftView, textCard.Node);
            (textCard.Text, textCard.Color) = ("", goldColor);
            goldView.SetActive(false);
            boxView.SetActive(false);
        }
        else if (PlayerDataManager.IsNeedGetGiftRewardByIndex(index))
        {
            Show(boxView, getRewardView);
        }
        else if (PlayerDataManager.IsNeedLeftTimeGiftByIndex(index))
        {
            Show(infoButton.Node, boxView, textCard.Node);
            UpdateTimer();
            CallEvery(0.1f, 0.1f, UpdateTimer);
        }
        else
        {
            Show(infoButton.Node, boxView);
        }
    }

    static void Show(params Node[] views)
    {
        foreach (var view in views) view.SetActive(true);
    }

    // The look is not chosen again when the gift falls due with the window open, so the countdown then stays at zero rather than
    // counting on below it.
    void UpdateTimer() => textCard.Text = PlayerDataManager.FormatSecondsToString(Math.Max(0, PlayerDataManager.TimeLeftNextDailyGiftSeconds()));
}
