/*
 * Passes the pressed tab's kind of item to PlayerDataManager and colours the four tab images to
 * match. Each button's handler goes through Show, which first clears the tabs and then lights one.
 * The lit tab is held in the image colours alone, with no field recording it.
 */
namespace Varnholt.Game.Ui.Inventory.Filters;

/// <summary>The tabs that narrow the inventory to one kind of item. None is lit until one is pressed, and then the pressed one alone.</summary>
public sealed class SelectInventoryTypeController : Component
{
    public Button weaponsSelection = null!, armorsSelection = null!, shieldsSelection = null!, helmetsSelection = null!;
    public Image weaponsSelectionImage = null!, armorsSelectionImage = null!, shieldsSelectionImage = null!, helmetsSelectionImage = null!;
    public Color activeColor = Color.White, inactiveColor = Color.Clear;

    public void ShowOnlyWeapons() => Show(InventorySelection.Weapons, weaponsSelectionImage);

    public void ShowOnlyArmors() => Show(InventorySelection.Armors, armorsSelectionImage);

    public void ShowOnlyShields() => Show(InventorySelection.Shields, shieldsSelectionImage);

    public void ShowOnlyHelmets() => Show(InventorySelection.Helmets, helmetsSelectionImage);

    public void MakeAllButtonsInactive()
    {
        foreach (var tab in new[] { weaponsSelectionImage, armorsSelectionImage, shieldsSelectionImage, helmetsSelectionImage })
            MakeButtonImageColorActive(tab, inactiveColor);
    }

    public static void MakeButtonImageColorActive(Image img, Color color) => img.Color = color;

    protected override void WhenStarted()
    {
        // The start clears the colours without choosing a selection, so whatever PlayerDataManager
        // already holds stays in force.
        MakeAllButtonsInactive();
        weaponsSelection.Clicked.Add(ShowOnlyWeapons);
        armorsSelection.Clicked.Add(ShowOnlyArmors);
        shieldsSelection.Clicked.Add(ShowOnlyShields);
        helmetsSelection.Clicked.Add(ShowOnlyHelmets);
    }

    void Show(InventorySelection selection, Image tab)
    {
        PlayerDataManager.ChooseInventorySelection(selection);
        // Clearing has to come before lighting: in the other order the pressed tab would be wiped
        // along with the rest.
        MakeAllButtonsInactive();
        MakeButtonImageColorActive(tab, activeColor);
    }
}
