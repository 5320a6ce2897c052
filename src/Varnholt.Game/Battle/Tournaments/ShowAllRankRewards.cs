/*
 * Builds one row per rank and shares two description views among them. A row reports a click to
 * ShowPopup, which fills the view that suits the chest's height; scrolling the list or enabling it
 * again hides both.
 */
using Varnholt.Game.Ui.Menu.RoadMap;

namespace Varnholt.Game.Battle.Tournaments;

/// <summary>The list of all ranks' chests; a click on one shows what it holds.</summary>
public sealed class ShowAllRankRewards : Component
{
    /// <summary>Below this height on the screen, a description opens upwards.</summary>
    const float LowChestY = 300;

    public RectNode container = null!;
    public ShowRankReward showRankRewardPrefab = null!;
    public Node separatorPrefab = null!;
    public ChestDescriptionView topChestDescriptionView = null!;
    public ChestDescriptionView botChestDescriptionView = null!;

    float _listHeightAtPopup;

    public void HidePopup()
    {
        topChestDescriptionView.Node.SetActive(false);
        botChestDescriptionView.Node.SetActive(false);
    }

    protected override void WhenStarted()
    {
        // Bronze1 is left out because reaching it pays no chest.
        for (var rank = TournamentRank.Bronze2; rank <= TournamentRank.Legend; rank++) AddRankToContainer(rank, rank == TournamentRank.Legend);
    }

    protected override void WhenEnabled() => HidePopup();

    protected override void EachFrame()
    {
        // The description does not move with the list, so it closes once the list has scrolled by
        // more than one unit.
        if (MathF.Abs(container.AnchoredPosition.Y - _listHeightAtPopup) > 1) HidePopup();
    }

    void AddRankToContainer(TournamentRank rank, bool isLast)
    {
        Stage.Instantiate(showRankRewardPrefab, container).Init(rank, ShowPopup);
        if (!isLast) Stage.Instantiate(separatorPrefab, container);
    }

    void ShowPopup(ShowRankReward row)
    {
        HidePopup();
        // A chest at height 250 uses the top view, one at 300 the bottom view.
        var view = row.ChestPosition.Y < LowChestY ? topChestDescriptionView : botChestDescriptionView;
        (view.Node.Position, _listHeightAtPopup) = (row.ChestPosition, container.AnchoredPosition.Y);
        view.Node.SetActive(true);
        view.Init(row.RandomRewardProfile!);
    }
}
