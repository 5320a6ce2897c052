namespace Varnholt.Game.Ui.Inventory.Filters;

/// <summary>The tabs that narrow the inventory to one kind of item, lit for the kind that the grid lists.</summary>
public sealed class SelectInventoryTypeController : Component
{
    public Button weaponsSelection = null!, armorsSelection = null!, shieldsSelection = null!, helmetsSelection = null!;
    public Image weaponsSelectionImage = null!, armorsSelectionImage = null!, shieldsSelectionImage = null!, helmetsSelectionImage = null!;
    public Color activeColor = Color.White, inactiveColor = Color.Clear;

    public void ShowOnlyWeapons() => PlayerDataManager.ChooseInventorySelection(InventorySelection.Weapons);

    public void ShowOnlyArmors() => PlayerDataManager.ChooseInventorySelection(InventorySelection.Armors);

    public void ShowOnlyShields() => PlayerDataManager.ChooseInventorySelection(InventorySelection.Shields);

    public void ShowOnlyHelmets() => PlayerDataManager.ChooseInventorySelection(InventorySelection.Helmets);

    protected override void WhenStarted()
    {
        MakeAllButtonsInactive();
        weaponsSelection.Clicked.Add(ShowOnlyWeapons);
        armorsSelection.Clicked.Add(ShowOnlyArmors);
        shieldsSelection.Clicked.Add(ShowOnlyShields);
        helmetsSelection.Clicked.Add(ShowOnlyHelmets);
        PlayerDataManager.ChangeInventory += Light;
    }

    protected override void WhenDestroyed() => PlayerDataManager.ChangeInventory -= Light;

    // The equipment's slots narrow the grid as well, so the tabs follow the kind chosen, whoever chose it, and a tab stays lit only while
    // the grid lists its kind.
    void Light()
    {
        MakeAllButtonsInactive();
        if (TabOf(PlayerDataManager.GetInventorySelection()) is { } chosen) MakeButtonImageColorActive(chosen, activeColor);
    }

    Image? TabOf(InventorySelection selection) => selection switch
    {
        InventorySelection.Weapons => weaponsSelectionImage,
        InventorySelection.Armors => armorsSelectionImage,
        InventorySelection.Shields => shieldsSelectionImage,
        InventorySelection.Helmets => helmetsSelectionImage,
        _ => null,
    };

    void MakeAllButtonsInactive()
    {
        foreach (var tab in new[] { weaponsSelectionImage, armorsSelectionImage, shieldsSelectionImage, helmetsSelectionImage })
            MakeButtonImageColorActive(tab, inactiveColor);
    }

    static void MakeButtonImageColorActive(Image image, Color color) => image.Color = color;
}
