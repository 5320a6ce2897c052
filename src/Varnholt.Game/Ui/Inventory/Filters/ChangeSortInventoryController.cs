/*
 * Switches the inventory's sort order on a click. The click does not touch the label itself, which
 * follows through ChangeInventory.
 */
namespace Varnholt.Game.Ui.Inventory.Filters;

/// <summary>The button that switches the inventory's order; it names the order that it would switch to.</summary>
public sealed class ChangeSortInventoryController : Component
{
    public Label currentText = null!;

    /// <summary>
    /// An order without a text key throws, so a new InventorySort value needs an arm here.
    /// </summary>
    public void CheckCurrentText() => currentText.Key = PlayerDataManager.GetNextSortByInventory() switch
    {
        InventorySort.Rarities => "sort@rarity",
        InventorySort.Level => "sort@level",
        var sort => throw new ArgumentOutOfRangeException(nameof(sort), sort, null),
    };

    protected override void WhenStarted()
    {
        Require<Button>().Clicked.Add(PlayerDataManager.NextSortByInventory);
        PlayerDataManager.ChangeInventory += CheckCurrentText;
        // The label needs this first call, as no change may have been announced yet.
        CheckCurrentText();
    }

    protected override void WhenDestroyed() => PlayerDataManager.ChangeInventory -= CheckCurrentText;
}
