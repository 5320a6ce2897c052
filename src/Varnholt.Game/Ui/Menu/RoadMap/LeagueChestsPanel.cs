/*
 * Fills a two-row grid with chests, either all at once or one a frame. In the smooth case
 * ShowItems first lays out an empty element for each chest, and EachFrame swaps them for real
 * views in order. itemsToShow and emptyElements share currentItemIndex, so they must stay equally
 * long and in the same order.
 */
using Varnholt.Game.Ui.Store.Chests;

namespace Varnholt.Game.Ui.Menu.RoadMap;

/// <summary>Chests in two rows, whose descriptions open towards the other row.</summary>
public sealed class LeagueChestsPanel : Component
{
    public ChestRewardView itemViewPrefab = null!;
    public EmptyElement emptyItemViewPrefab = null!;
    public DoubleHorizontalLayoutGrid contentLayout = null!;
    public Node chestDescriptionContainer = null!;

    List<RandomRewardProfile> itemsToShow = [];
    readonly List<EmptyElement> emptyElements = [];
    int currentItemIndex;
    bool smoothInstantiation;

    /// <param name="smoothly">Makes one chest a frame, so that scrolling does not stutter.</param>
    public void ShowItems(List<RandomRewardProfile> profiles, bool smoothly)
    {
        itemsToShow = profiles;
        if (smoothly)
        {
            profiles.ForEach(_ => emptyElements.Add(contentLayout.InstantiateAndAdd(emptyItemViewPrefab)));
            smoothInstantiation = true;
            return;
        }
        // Adding a chest may move an earlier one to the other row.
        foreach (var (view, chest) in profiles.ConvertAll(chest => (contentLayout.InstantiateAndAdd(itemViewPrefab), chest)))
            Fill(view, chest, contentLayout.GetLineIndex(view.Node));
    }

    protected override void EachFrame()
    {
        if (!smoothInstantiation || currentItemIndex >= emptyElements.Count) return;

        var place = emptyElements[currentItemIndex];
        // The row is read while the placeholder still stands in the grid, and the real view is
        // then added to that same row.
        var line = contentLayout.GetLineIndex(place.Node);
        var view = place.ShowActualElement().Require<ChestRewardView>();
        contentLayout.AddItem(view.Node, line);
        Fill(view, itemsToShow[currentItemIndex], line);
        currentItemIndex++;
        // With three chests the flag drops once the index reaches 3.
        smoothInstantiation = currentItemIndex < emptyElements.Count;
    }

    void Fill(ChestRewardView view, RandomRewardProfile chest, int line)
    {
        view.Init(chest, chestDescriptionContainer);
        // Row 2 opens its descriptions upwards, any other row downwards.
        if (line == 2) view.SwitchToTopDescription();
        else view.SwitchToBotDescription();
    }
}
