/*
 * Opens and closes a dropdown by toggling its node, on the button's click and on a filter change.
 */
namespace Varnholt.Game.Ui.Inventory.Filters;

/// <summary>The button that opens the list of offer filters, which a new choice closes.</summary>
public sealed class FilterActiveController : Component
{
    public Node dropdownElement = null!;

    public void ChangeStatus() => dropdownElement.SetActive(!dropdownElement.IsActive);

    protected override void WhenStarted()
    {
        Require<Button>().Clicked.Add(ChangeStatus);
        PlayerDataManager.OnChangeFilterType += OnFilterChanged;
        dropdownElement.SetActive(false);
    }

    /// <summary>
    /// Leaving the screen closes the list, so it does not stand open on return.
    /// </summary>
    protected override void WhenDisabled() => dropdownElement.SetActive(false);

    protected override void WhenDestroyed() => PlayerDataManager.OnChangeFilterType -= OnFilterChanged;

    /// <summary>
    /// The event's filter is not needed; a choice made in the open list toggles it shut.
    /// </summary>
    void OnFilterChanged(FilterType filter) => ChangeStatus();
}
