/*
 * Switches between a leaderboard and its rewards, with one subclass for the tournament and one for
 * the arena. Each subclass calls Fill on creation with its own statistic and reward list, which
 * wires the buttons and prepares both panels. Afterwards viewMode alone decides what is visible:
 * opening arguments and button clicks set it through Show, and UpdateWindow applies it.
 */
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Game.Ui.Menu.Ratings;

/// <summary>A window with two tabs: a leaderboard, and the rewards by place.</summary>
public abstract class RatingTabsWindow : UiManageablePanel
{
    public TournamentRewardPanel rewardPanel = null!;
    public TournamentRatingPanel ratingPanel = null!;
    public Button toRatingButton = null!;
    public Button toRewardsButton = null!;

    RatingWindowViewMode viewMode;

    /// <summary>
    /// The caller chooses the opening tab through the arguments; the contents come from Fill, not
    /// from here.
    /// </summary>
    public override void Init(UiPanelArgs arguments) => Show(arguments.ratingWindowViewMode);

    public void OnClickRatingButton() => Show(RatingWindowViewMode.Rating);

    public void OnClickRewardsButton() => Show(RatingWindowViewMode.Reward);

    protected void Fill(string statistic, List<RatingRewardProperty> rewards)
    {
        toRatingButton.Clicked.Add(OnClickRatingButton);
        toRewardsButton.Clicked.Add(OnClickRewardsButton);
        rewardPanel.Init(rewards);
        // Given before UpdateWindow can activate the rating panel, since that panel reads its
        // statistic when it starts.
        ratingPanel.Init(statistic);
        UpdateWindow();
    }

    /// <summary>Shows the tab the window is on, and the button to the other one.</summary>
    public void UpdateWindow()
    {
        // A mode without a tab throws before any node is touched, so the window keeps its former
        // state.
        var showsRating = viewMode switch
        {
            RatingWindowViewMode.Rating => true,
            RatingWindowViewMode.Reward => false,
            _ => throw new ArgumentOutOfRangeException(nameof(viewMode), viewMode, null),
        };
        // Each panel is paired with the button that leads away from it: on Rating, the leaderboard
        // and the rewards button show.
        ratingPanel.Node.SetActive(showsRating);
        toRewardsButton.Node.SetActive(showsRating);
        rewardPanel.Node.SetActive(!showsRating);
        toRatingButton.Node.SetActive(!showsRating);
    }

    void Show(RatingWindowViewMode mode)
    {
        viewMode = mode;
        UpdateWindow();
    }
}

/// <summary>The current tournament's leaderboard and rewards.</summary>
public sealed class RatingWindow : RatingTabsWindow
{
    public Image tournamentIcon = null!;

    protected override void WhenCreated()
    {
        tournamentIcon.Sprite = PlayerDataManager.GetProfileTournament().GetSprite(SpriteUsageTypes.Default);
        Fill(Tournament.Settings.LeaderBoardName, Tournament.Settings.RatingRewardProperties);
    }
}

/// <summary>The arena season's leaderboard and rewards.</summary>
public sealed class DeathMatchRatingWindow : RatingTabsWindow
{
    protected override void WhenCreated() => Fill(Standings.ArenaLeaderboard, PlayerDataManager.GetProfileArena().ArenaSettingsModel.RatingRewardProperties);
}
