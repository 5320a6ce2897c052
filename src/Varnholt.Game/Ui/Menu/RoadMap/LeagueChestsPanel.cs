using Varnholt.Game.Ui.Store.Chests;

namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>Chests in two rows, whose descriptions open towards the other row.</summary>
public sealed class LeagueChestsPanel : Component
{
    public ChestRewardView itemViewPrefab = null!;
    public EmptyElement emptyItemViewPrefab = null!;
    public DoubleHorizontalLayoutGrid contentLayout = null!;
    public Node chestDescriptionContainer = null!;

    readonly Queue<(EmptyElement Place, RandomRewardProfile Chest)> _waiting = [];

    /// <param name="smoothly">Makes one chest a frame, so that scrolling does not stutter.</param>
    public void ShowItems(List<RandomRewardProfile> profiles, bool smoothly)
    {
        if (smoothly)
        {
            profiles.ForEach(chest => _waiting.Enqueue((contentLayout.InstantiateAndAdd(emptyItemViewPrefab), chest)));
            return;
        }
        // Adding a chest may move an earlier one to the other row.
        foreach (var (view, chest) in profiles.ConvertAll(chest => (contentLayout.InstantiateAndAdd(itemViewPrefab), chest)))
            Fill(view, chest, contentLayout.GetLineIndex(view.Node));
    }

    protected override void EachFrame()
    {
        if (!_waiting.TryDequeue(out var next)) return;

        var line = contentLayout.GetLineIndex(next.Place.Node);
        var view = next.Place.ShowActualElement().Require<ChestRewardView>();
        contentLayout.AddItem(view.Node, line);
        Fill(view, next.Chest, line);
    }

    void Fill(ChestRewardView view, RandomRewardProfile chest, int line)
    {
        view.Init(chest, chestDescriptionContainer);
        if (line == 2) view.SwitchToTopDescription();
        else view.SwitchToBotDescription();
    }
}
