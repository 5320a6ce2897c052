using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Calendar;

/// <summary>One day of the reward week. While a reward is due, a click on any day collects it; otherwise it shows the day's contents.</summary>
public sealed class DailyRewardElement : Component
{
    public Image boxImage = null!;
    public Node completedImage = null!;
    public Node getReward = null!;
    public Label titleCard = null!;
    public Label textCard = null!;
    public List<Button> buttonRewards = [];
    public ChestDescriptionView? descriptionView;
    public RectNode? viewPort;

    /// <summary>From 1 to 7.</summary>
    public int indexInWeek;

    public float showDescriptionDuration = 3;

    RandomRewardProfile reward = null!;

    public static event Action<DailyRewardElement?>? OnSelected;

    bool IsDescriptionShown => descriptionView != null && descriptionView.Node.IsActiveSelf;

    protected override void WhenStarted()
    {
        Init(PlayerDataManager.GetDayForWeekIndex(indexInWeek));
        buttonRewards.ForEach(button => button.Clicked.Add(GetReward));
        OnSelected += CheckThisSelected;
    }

    protected override void EachFrame()
    {
        if (IsDescriptionShown && !InViewPorn()) CloseDescription();
    }

    protected override void WhenDisabled() => OnSelected?.Invoke(null);

    protected override void WhenDestroyed() => OnSelected -= CheckThisSelected;

    void Init(int day)
    {
        var collected = PlayerDataManager.GetCurrentDailyRewardSuccess();
        reward = PlayerDataManager.GetDailyRandomRewardByDay(day)!;
        boxImage.Sprite = reward.GetSprite(day <= collected ? SpriteUsageTypes.OpenBox : SpriteUsageTypes.CloseBox);
        titleCard.Text = XLocalization.Get("calendar@day", "day", day);
        textCard.Text = "";
        completedImage.SetActive(day <= collected);
        getReward.SetActive(false);
        if (day == collected + 1) CallEvery(0, 0.1f, CheckNeedShowGetRewardButton);
    }

    void CheckNeedShowGetRewardButton()
    {
        var isDue = PlayerDataManager.IsNeedShowDailyReward();
        getReward.SetActive(isDue);
        textCard.Text = isDue ? "" : PlayerDataManager.FormatSecondsToString(PlayerDataManager.TimeLeftNextPeriodDailyRewardSeconds());
    }

    void GetReward()
    {
        if (!PlayerDataManager.IsNeedShowDailyReward())
        {
            OnSelected?.Invoke(this);
            ShowDescription();
            return;
        }
        PlayerDataManager.AddDayDailyReward();
        var bundle = PlayerDataManager.GetDailyRewardByDay(PlayerDataManager.GetCurrentDailyRewardSuccess());
        PlayerDataManagerExtended.ApplyRewardProfile(bundle);
        PlayerDataManager.SaveProgress();
        OpenRewardWindow.ShowReward(bundle);
    }

    void ShowDescription()
    {
        if (descriptionView == null || IsDescriptionShown)
        {
            CloseDescription();
            return;
        }
        descriptionView.Init(reward.Preview());
        descriptionView.SetShown(true);
        CallAfter(showDescriptionDuration, CloseDescription);
    }

    void CloseDescription()
    {
        CancelCall(CloseDescription);
        descriptionView.SetShown(false);
    }

    void CheckThisSelected(DailyRewardElement? selected)
    {
        if (selected != this) CloseDescription();
    }

    bool InViewPorn() => viewPort != null && Node.RectNode.WorldRect is var cell && viewPort.Contains(cell.Min) && viewPort.Contains(cell.Max);
}
