using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Battle.Campaign;

/// <summary>Pays a completed league's prize as it starts and lets the player open its chest. The fight's own victory panel follows.</summary>
public sealed class UiControllerPanelLeagueReward : Component
{
    const float FadeSeconds = 0.5f;

    public Node rewardPanel = null!;
    public Node rewardContainer = null!;
    public RewardElement prefabReward = null!;
    public Label leagueName = null!;
    public Button openButton = null!;
    public Button takeButton = null!;
    public Image chestImage = null!;

    /// <summary>The glow, which carries the chest aside with it.</summary>
    public Node chestShine = null!;

    public Node leftBoxPosition = null!;
    public Image starImage = null!;
    public UiParticles starTrailParticle = null!;
    public float openingAnimationAngle = 30;

    /// <summary>The half-waves of the chest's wobble.</summary>
    public int openingFrames = 3;

    public float preopeningTime = 2;
    public float openingScale = 1.4f;
    public float openingTime = 1;
    public float slideToLeftAnimationTime = 1;
    public float starAnimationStartNormalized = 0.5f;
    public float starSpeed = 100;

    LeaguePrize _prize;
    bool _launchedAnimation;

    /// <summary>Whether a fight has completed a league. Other fights on a league's boundary, and tutorials played again, have not.</summary>
    public static bool IsDue(BattleResult result) => result.IsPlayerAlive && result.StartParams.Type switch
    {
        BattleType.Story => TournamentAdapterStatic.HasJustEnteredLeague,
        BattleType.Tutorial =>
            !PlayerDataManager.IsTutorialCompleted() && PlayerDataManager.GetTutorialProgressInLeague() >= PlayerDataManager.GetTutorialCountFight(),
        _ => false,
    };

    public void OpenBoxClick()
    {
        if (_launchedAnimation) return;
        _launchedAnimation = true;
        Fade(openButton.Node, to: 0).OnComplete(() => openButton.Node.SetActive(false));
        Animate(preopeningTime, Wobble).Eased(Ease.InOutSine).OnComplete(Open);
    }

    protected override void WhenStarted()
    {
        openButton.Rewire(OpenBoxClick);
        takeButton.Rewire(GameEndController.Instance.ShowVictoryPanel);
        takeButton.Node.SetActive(false);
        rewardPanel.SetActive(false);
        if (StaticBattleGenerator.LastResult is { } result && IsDue(result)) Grant(result);
        else GameEndController.Instance.ShowVictoryPanel();
    }

    protected override void WhenDisabled() => Tween.Cancel(Node);

    void Grant(BattleResult result)
    {
        var isTutorial = result.StartParams.Type == BattleType.Tutorial;
        _prize = new(isTutorial ? PlayerDataManager.GetTutorialLeagueProfile() : StoryDataManager.GetLeagueByProgress(PlayerDataManager.GetCurrentProgressStory() - 1));
        chestImage.Sprite = _prize.Chest(SpriteUsageTypes.CloseBox);
        leagueName.Text = _prize.League is { } league ? XLocalization.Get(league.Name) : StoryDataManager.GetLeagueName(PlayerDataManager.GetCurrentLeagueIndex());
        if (_prize.Draw() is not { } reward) return;

        PlayerDataManagerExtended.ApplyRewardProfile(reward);
        PlayerDataManager.SaveProgress();
        foreach (var currency in reward.RewardModel.CurrencyReward) NewCell().Init(currency, false);
        foreach (var id in reward.RewardModel.ItemsIds) NewCell().Init(id, 1, false);
        foreach (var cards in reward.RewardModel.RewardCardProperties) NewCell().Init(cards.BaseProfileId, cards.Amount, false);
    }


    RewardElement NewCell() => Stage.Instantiate(prefabReward, rewardContainer);

    void Wobble(float time)
    {
        chestImage.Node.LocalEulerAngles = new(0, 0, -openingAnimationAngle * MathF.Sin(time * MathF.PI * openingFrames));
        Swell(time);
    }

    void Swell(float share) => chestImage.Node.LocalScale = new(float.Lerp(1, openingScale, share));

    void Open()
    {
        chestImage.Sprite = _prize.Chest(SpriteUsageTypes.OpenBox);
        Animate(openingTime, time => Swell(1 - time)).Eased(Ease.InOutSine).OnComplete(SlideAside);
    }

    void SlideAside()
    {
        var start = chestShine.LocalPosition;
        Animate(slideToLeftAnimationTime, time =>
        {
            chestShine.LocalPosition = Vector3.Lerp(start, leftBoxPosition.LocalPosition, time);
            if (time > starAnimationStartNormalized && !rewardPanel.IsActiveSelf) Reveal();
        }).Eased(Ease.OutBack);
    }

    void Reveal()
    {
        var start = starImage.Node.LocalPosition;
        starImage.Node.SetActive(true);
        Animate(1, time =>
        {
            starImage.Node.LocalPosition = start + Vector3.Right * time * starSpeed;
            starImage.Alpha = Scalar.Clamp01(4 * (1 - time));
        }).OnComplete(() => starImage.Node.SetActive(false));
        starTrailParticle.Emit(starTrailParticle.MaxCount);
        Fade(rewardPanel, to: 1).OnComplete(() => Fade(takeButton.Node, to: 1));
    }

    Tween Fade(Node node, float to)
    {
        var group = node.GetOrAdd<OpacityGroup>();
        group.Alpha = 1 - to;
        node.SetActive(true);
        return Animate(FadeSeconds, time => group.Alpha = float.Lerp(1 - to, to, time));
    }

    Tween Animate(float seconds, Action<float> show) => Tween.Value(Node, 0, 1, seconds, show).InRealTime();
}
