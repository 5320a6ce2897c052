/*
 * Looks up a league by its index and hands its chests, name and items to three panels. The fade,
 * the opacity and the unlock animation are separate controls that the caller drives after Init.
 */
namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>One league of the road map, with its chests and items; it is shaded until the player reaches it.</summary>
public sealed class LeagueView : Component
{
    public LeagueChestsPanel leagueChestsPanel = null!;
    public LeagueNamePanel leagueNamePanel = null!;
    public LeagueItemsPanel leagueItemsPanel = null!;
    public Image fade = null!;
    public float defaultFadeAlpha = 0.39f;
    public OpacityGroup canvasGroup = null!;
    public float unlockAnimationTime;
    public Curve scaleCurveNormalized = null!;

    public Image Fade => fade;

    public void Init(int index, bool smoothly)
    {
        var league = StoryDataManager.GetStoryLeagueProfileByIndex(index, PlayerDataManager.GetCurrentAccount().IsAdmin);
        leagueChestsPanel.ShowItems(league.ChestRandomRewardProfiles, smoothly);
        // Index 0 is the tutorial league, which uses its own set of images.
        leagueNamePanel.ShowLeagueName(league.GetSprite(SpriteUsageTypes.LeagueIcon), league.CurrentColor, league.GetLocalizedName(), index == 0);
        leagueItemsPanel.ShowItems(league.AvailableItems);
    }

    public void SetFadeAlpha(float alpha)
    {
        // At 0.01 or less the shade's node is switched off altogether instead of staying as an
        // invisible image.
        fade.Node.SetActive(alpha > 0.01f);
        fade.Alpha = alpha;
    }

    public void DefaultFade() => SetFadeAlpha(defaultFadeAlpha);

    public void DisableFade() => SetFadeAlpha(0);

    /// <summary>
    /// Only the opacity changes; the node stays active.
    /// </summary>
    public void Hide() => canvasGroup.Alpha = 0;

    public void Show() => canvasGroup.Alpha = 1;

    public void StartLeagueUnlockAnimation()
    {
        DisableFade();
        // The eased time from 0 to 1 is looked up in the curve, so the league ends at the scale
        // the curve gives for 1.
        Tween.Value(Node, 0, 1, unlockAnimationTime, time => Node.LocalScale = new(scaleCurveNormalized.Evaluate(time))).Eased(Ease.InOutSine);
    }
}
