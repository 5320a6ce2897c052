/*
 * Shows the player's rank in the tournament and pays the chests of the ranks he has climbed.
 * UpdateRankView derives everything from CountPoint and LastRewardTournamentRank, and wires the
 * button either to Claim or to the chest's description. Claim moves LastRewardTournamentRank one
 * rank up and refreshes the view, so repeated clicks lead to the rank that the points are worth.
 */
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Battle.Tournaments;

/// <summary>The window of a tournament with ranks, each of which pays a chest.</summary>
public sealed class BattleRoyaleWindow : TournamentWindow
{
    public Slider progressRankSlider = null!;
    public Label progressRankText = null!;
    public Image rewardChestImage = null!;
    public Label rankText = null!;
    public Button getRewardButton = null!;
    public Node backLightChest = null!;
    public Node chestAnimation = null!;
    public ChestDescriptionView currentChestDescriptionView = null!;

    protected override void Init()
    {
        base.Init();
        if (!Tournament.User.IsStarted)
        {
            Tournament.User.IsStarted = true;
            PlayerDataManager.SaveProgress();
        }

        PlayerDataManager.HasNeedUpdateTournamentTicketNotification = false;
        UpdateRankView();
    }

    /// <summary>While chests are due, the view stays at the last rank that was paid, so that they are claimed one by one.</summary>
    void UpdateRankView()
    {
        var user = Tournament.User;
        var rank = TournamentMath.GetRankByRating(user.CountPoint);
        // Bronze1 pays no chest, so a chest is due only above it and above the last paid rank.
        var isDue = rank > TournamentRank.Bronze1 && rank > user.LastRewardTournamentRank;
        // The first claim starts from Bronze1, so the chest after it comes first, even if the
        // points already reach further.
        if (isDue && user.LastRewardTournamentRank <= TournamentRank.None) user.LastRewardTournamentRank = TournamentRank.Bronze1;
        var shown = isDue ? user.LastRewardTournamentRank : rank;
        var next = TournamentMath.GetNextRank(shown);
        var chest = TournamentMath.GetRandomRewardByRank(next)!;

        backLightChest.SetActive(isDue);
        chestAnimation.SetActive(isDue);
        currentChestDescriptionView.Node.SetActive(false);
        if (!isDue) currentChestDescriptionView.Init(chest.Preview());
        // The button is wired anew on each refresh, because the chest and the rank that the claim
        // uses change with it.
        getRewardButton.Rewire(isDue ? () => Claim(chest, next) : () => currentChestDescriptionView.Node.SetActive(!currentChestDescriptionView.Node.IsActiveSelf));
        ShowProgress(shown, user.CountPoint, chest);
    }

    void ShowProgress(TournamentRank rank, int points, RandomRewardProfile chest)
    {
        var (most, isLegend) = (TournamentMath.GetMaxPointByRank(rank), rank == TournamentRank.Legend);
        // A view held back at a paid rank can have more points than that rank's limit: 250 points
        // against 100 show 100/100 and a full slider.
        var value = Math.Min(points, most);
        rankText.Text = rank.ToLocalizedString();
        progressRankSlider.Value = isLegend ? 1 : (float)value / most;
        progressRankText.Text = isLegend ? $"{value}" : $"{value}/{most}";
        rewardChestImage.Sprite = chest.GetSprite(isLegend ? SpriteUsageTypes.OpenBox : SpriteUsageTypes.CloseBox);
    }

    void Claim(RandomRewardProfile chest, TournamentRank rank)
    {
        var reward = chest.RollAndGrant();
        // The rank is raised before saving, so that the save holds the grant together with the
        // mark that it was paid.
        Tournament.User.LastRewardTournamentRank = rank;
        PlayerDataManager.SaveProgress();
        UpdateRankView();
        OpenRewardWindow.ShowReward(reward);
    }
}
