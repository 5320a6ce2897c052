/*
 * Links one filter button to the filter type kept by PlayerDataManager. The click just passes the
 * type on; the mark is set by CheckSelected, run once at start and then from the change event.
 */
namespace Varnholt.Game.Ui.Inventory.Filters;

/// <summary>One entry in the list of offer filters.</summary>
public sealed class ItemFilterController : Component
{
    public Node selectElement = null!;
    public Button selectButton = null!;
    public FilterType filterType;

    public void ChangeFilter() => PlayerDataManager.ChangeFilterType(filterType);

    protected override void WhenStarted()
    {
        selectButton.Clicked.Add(ChangeFilter);
        CheckSelected(PlayerDataManager.LastFilterType);
        PlayerDataManager.OnChangeFilterType += CheckSelected;
    }

    /// <summary>
    /// The event is static, so a handler left on it would keep this destroyed entry reachable and
    /// still called.
    /// </summary>
    protected override void WhenDestroyed() => PlayerDataManager.OnChangeFilterType -= CheckSelected;

    void CheckSelected(FilterType chosen) => selectElement.SetActive(chosen == filterType);
}
