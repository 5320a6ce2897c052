/*
 * Shows how far the quest points have come towards the next chest and pays that chest out.
 * EachFrame copies the capped balance into pointsCache and redraws when the drawn number differs,
 * unless handlingBurst says that a count-up owns the display. Such a count-up comes from a
 * particle burst or from points gained since the last panel closed, and both run through
 * CountUpFrom and UpdateView. The static lastPoints carries the number from one panel to the next.
 */
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Quests.Daily.Window;

/// <summary>The quest points on their way to the next quest chest, and the collection of that chest.</summary>
public sealed class ChestRewardPanel : Component, IParticleBurstHandler
{
    public Image rewardProgressImage = null!;
    public Label rewardProgressText = null!;
    public Image chestImage = null!;
    public Label chestNameText = null!;
    public Button collectRewardButton = null!;
    public Node chestHighlight = null!;
    public JumpingElement[] burstJumpingFeedBack = [];
    public ChestDescriptionView descriptionView = null!;
    public float showDescriptionDuration = 3;
    public float animationTime = 0.8f;

    /// <summary>What the last panel showed, so that points gained meanwhile are counted up.</summary>
    static int lastPoints = -1;

    /// <summary>
    /// The balance capped at Required, as of the last frame; pointsToView is the number drawn,
    /// which lags behind it during a count-up.
    /// </summary>
    int pointsCache;
    int pointsToView;
    bool handlingBurst;
    UiParticleBurst? currentBurst;

    static int Balance => PlayerDataManager.GetChestRewardPoints();
    static int Required => PlayerDataManager.GetChestRewardRequiredPoints();
    static RandomRewardProfile Chest => PlayerDataManager.GetCurrentChestReward()!;

    /// <summary>Counts the new points up as the particles land, unless a count is already under way.</summary>
    public void HandleParticleBurst(UiParticleBurst burst)
    {
        // A burst that comes during a count-up is not followed, so two counts never fight over the
        // label.
        if (handlingBurst) return;

        (currentBurst, handlingBurst) = (burst, true);
        // pointsCache still holds the last frame's value, so points credited earlier in this frame
        // are counted up from the old amount.
        burst.OnParticleLanded += CountUpFrom(pointsCache);
        burst.OnDestroyed += () => handlingBurst = false;
    }

    public void CollectReward()
    {
        if (Balance < Required)
        {
            ShowDescription();
            return;
        }
        var reward = Chest.CalculateRewardProfile(1, PlayerDataManager.GetClampCurrentLeagueStory());
        PlayerDataManager.RemoveCurrency(Currency.QuestPoints, Required);
        // Reward and price are worked out before the index moves on, because Chest and Required
        // describe the current chest.
        PlayerDataManager.GetChestRewardProperty().CurrentRewardIndex++;
        PlayerDataManager.ApplyRewardProfile(reward);
        QuestChestController.EnsureChain();
        PlayerDataManager.SaveProgress();
        OpenRewardWindow.ShowReward(reward);
    }

    /// <summary>Shows what the chest holds for a while; a second call hides it early.</summary>
    public void ShowDescription()
    {
        if (descriptionView.Node.IsActiveSelf)
        {
            CloseDescriptionEarly();
            return;
        }

        descriptionView.Node.Position = chestImage.Node.Position;
        descriptionView.Node.SetActive(true);
        descriptionView.Init(Chest.GenerateRandomRewardProfileByIndex(PlayerDataManager.GetClampCurrentLeagueStory()));
        // Another chest's contents may have hidden these meanwhile, and their close must not cut this showing short.
        CancelCall(CloseDescription);
        CallAfter(showDescriptionDuration, CloseDescription);
    }

    public void CloseDescription() => descriptionView.Node.SetActive(false);

    void CloseDescriptionEarly()
    {
        CancelCall(CloseDescription);
        CloseDescription();
    }

    protected override void WhenStarted()
    {
        QuestChestController.EnsureChain();
        collectRewardButton.Clicked.Add(CollectReward);
        pointsCache = Math.Min(Balance, Required);
        UpdateView(pointsCache);
        // Nothing is counted up after -1 (no earlier panel) or 0. A lastPoints above the balance
        // means that points were spent meanwhile, so the count then starts from 0.
        if (lastPoints < 1 || lastPoints == Balance) return;

        handlingBurst = true;
        Tween.Value(Node, 0, 1, animationTime, CountUpFrom(lastPoints > Balance ? 0 : lastPoints)).OnComplete(() => handlingBurst = false);
    }

    protected override void EachFrame()
    {
        pointsCache = Math.Min(Balance, Required);
        if (!handlingBurst && pointsToView != pointsCache) UpdateView(pointsCache);
    }

    protected override void WhenDestroyed()
    {
        lastPoints = pointsCache;
        if (currentBurst != null) currentBurst.Node.Destroy();
    }

    /// <summary>
    /// Balance is read anew at each step, and the clamp stops the count at a full bar. From 20 with
    /// a balance of 50 and 40 required, a share of 0.5 gives 35, and a share of 1 gives 50, drawn
    /// as 40.
    /// </summary>
    Action<float> CountUpFrom(int start) => share =>
    {
        UpdateView(Math.Clamp(start + (int)((Balance - start) * share), 0, Required));
        Array.ForEach(burstJumpingFeedBack, element => element.Jump());
    };

    void UpdateView(int points)
    {
        pointsToView = points;
        // Without the cast, integer division would leave the bar empty until it is full.
        rewardProgressImage.FillAmount = (float)points / Required;
        rewardProgressText.Text = $"{points}/{Required}";
        chestNameText.Text = Chest.GetLocalizedName();
        chestImage.Sprite = Chest.GetSprite(SpriteUsageTypes.CloseBox);
        // Follows the real balance and not the number drawn, so it can light up before the
        // count-up arrives.
        chestHighlight.SetActive(Balance >= Required);
    }
}
