/*
 * Plays the opening of a reward chest as a chain of tweens. Present sets the sprites, resets the
 * panel and builds the cells; a click then runs Shake, SpringOpen and Slide, each started by the
 * completion of the one before. Partway through the slide the star flies off and the reward panel
 * fades in, followed by the take button. All tweens belong to this node, so one cancel stops the
 * whole chain. Subclasses supply the reward and handle the take button.
 */
namespace Varnholt.Game.Ui.Menu.Rewards;

/// <summary>A chest that shakes, springs open and slides aside for the cells of its reward. It runs in real time, and grants nothing.</summary>
public abstract class ChestOpeningPanel : UiManageablePanel
{
    const float FadeTime = 1;

    public Button openButton = null!, takeButton = null!;
    public Node rewardPanel = null!, rewardContainer = null!, leftBoxPosition = null!;
    public RewardElement prefabReward = null!;
    public Sprite? chestPoints;
    public Image chestImage = null!, starImage = null!;
    public UiParticles starTrailParticle = null!;

    /// <summary>The glow, which carries the chest aside with it.</summary>
    public Node chestShine = null!;

    /// <summary>The half-waves of the shake.</summary>
    public int openingFrames = 3;

    public float openingAnimationAngle = 30, openingScale = 1.4f;
    public float preopeningTime = 2, openingTime = 1, slideToLeftAnimationTime = 1;
    public Vector3 openingAnimationOffset;

    /// <summary>The point of the slide at which the star sets off.</summary>
    public float starAnimationStartNormalized = 0.5f;

    /// <summary>How far the star flies in its one second.</summary>
    public float starSpeed = 100;

    Sprite? openBox, closeBox;
    /// <summary>
    /// The first flag blocks a second click and tells Reset that the starting positions were
    /// recorded; the second lets the star set off once per opening.
    /// </summary>
    bool launchedAnimation, usedStarAnimation;
    Vector3 initialChestLocalPosition, initialChestShineLocalPosition, starInitialLocalPosition;

    public void OpenBoxClick()
    {
        // The button stays active while it fades out, so another click could still arrive and
        // record positions in mid-animation.
        if (launchedAnimation) return;

        launchedAnimation = true;
        (initialChestLocalPosition, initialChestShineLocalPosition) = (chestImage.Node.LocalPosition, chestShine.LocalPosition);
        // Recorded before any tween moves the nodes, as every later step is an offset from these
        // positions.
        starInitialLocalPosition = starImage.Node.LocalPosition;
        HideButton();
        Animate(preopeningTime, Shake).Eased(Ease.InOutSine).OnComplete(SpringOpen);
    }

    void HideButton() => Fade(openButton.Node, to: 0).OnComplete(() => openButton.Node.SetActive(false));

    /// <summary>Closes the chest, ready for another opening.</summary>
    public void Reset()
    {
        // Cancelled first, so that no running tween overwrites the values restored below or starts
        // the next stage.
        Tween.Cancel(Node);
        // Before the first opening the recorded positions are still zero, and restoring them would
        // throw the chest and star out of place.
        if (launchedAnimation)
        {
            // At progress 0 the chest is upright, at scale 1 and at its recorded position.
            Shake(0);
            (chestShine.LocalPosition, starImage.Node.LocalPosition) = (initialChestShineLocalPosition, starInitialLocalPosition);
        }
        (launchedAnimation, usedStarAnimation, chestImage.Sprite) = (false, false, closeBox);
        // The fade on opening leaves the group at alpha 0, and activating the node alone would not
        // make the button visible.
        openButton.Node.GetOrAdd<OpacityGroup>().Alpha = 1;
        openButton.Node.SetActive(true);
        takeButton.Node.SetActive(false);
        rewardPanel.SetActive(false);
        starImage.Node.SetActive(false);
    }

    /// <summary>Shows a reward's closed chest, with its cells made and still hidden.</summary>
    protected void Present(RewardProfile? reward, Func<SpriteUsageTypes, Sprite?> chest)
    {
        (openBox, closeBox) = (chest(SpriteUsageTypes.OpenBox), chest(SpriteUsageTypes.CloseBox));
        openButton.Rewire(OpenBoxClick);
        Reset();
        if (reward != null) HandyShowRewardMethods.ShowRewardByContainer(rewardContainer, prefabReward, reward, chestPoints);
    }

    protected override void WhenDisabled() => Tween.Cancel(Node);

    Tween Animate(float seconds, Action<float> show) => Tween.Value(Node, 0, 1, seconds, show).InRealTime();

    /// <summary>
    /// Starts from the opposite alpha, so it suits only the targets 0 and 1: fading to 1 begins at
    /// 0. The node is activated at once, and hiding it after a fade-out is left to the caller.
    /// </summary>
    Tween Fade(Node node, float to)
    {
        var group = node.GetOrAdd<OpacityGroup>();
        group.Alpha = 1 - to;
        node.SetActive(true);
        return Animate(FadeTime, progress => group.Alpha = float.Lerp(1 - to, to, progress));
    }

    void Shake(float progress)
    {
        // With 3 half-waves and an angle of 30, the tilt is -30 at progress 1/6, 30 at 1/2, -30 at
        // 5/6 and 0 at 1. A whole number of half-waves is what brings the chest back upright.
        chestImage.Node.LocalEulerAngles = new(0, 0, -openingAnimationAngle * MathF.Sin(progress * MathF.PI * openingFrames));
        Swell(progress);
    }

    /// <summary>
    /// Amount 0 is the resting chest and 1 the fully swollen one, by default 1.4 times as large and
    /// moved by the whole offset.
    /// </summary>
    void Swell(float amount)
    {
        chestImage.Node.LocalScale = new(float.Lerp(1, openingScale, amount));
        chestImage.Node.LocalPosition = initialChestLocalPosition + openingAnimationOffset * amount;
    }

    void SpringOpen()
    {
        chestImage.Sprite = openBox;
        // Runs Swell backwards, from the size and offset where the shake ended down to rest, so
        // there is no jump as the sprite changes.
        Animate(openingTime, progress => Swell(1 - progress)).Eased(Ease.InOutSine)
            .OnComplete(() => Animate(slideToLeftAnimationTime, Slide).Eased(Ease.OutBack));
    }

    void Slide(float progress)
    {
        // The factor is not clamped: OutBack easing goes slightly past 1, which carries the chest
        // beyond its goal before it settles.
        chestShine.LocalPosition = initialChestShineLocalPosition + (leftBoxPosition.LocalPosition - initialChestShineLocalPosition) * progress;
        // Slide runs on each step of the tween, so without the flag every step past the threshold
        // would launch another star and more fades.
        if (usedStarAnimation || progress <= starAnimationStartNormalized) return;

        usedStarAnimation = true;
        starImage.Node.SetActive(true);
        starTrailParticle.Emit(starTrailParticle.MaxCount);
        Animate(1, Fly).OnComplete(() => starImage.Node.SetActive(false));
        // The take button appears only after the reward panel has fully faded in, so the reward is
        // seen before it can be taken.
        Fade(rewardPanel, to: 1).OnComplete(() => Fade(takeButton.Node, to: 1));
    }

    void Fly(float progress) => starImage.Node.LocalPosition = starInitialLocalPosition + Vector3.Right * progress * starSpeed;
}
