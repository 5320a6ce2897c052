namespace Varnholt.Game.Ui.Inventory.Filters;

/// <summary>The tabs that narrow the inventory to one kind of item.</summary>
public sealed class SelectInventoryTypeController : Component
{
    public Button weaponsSelection = null!, armorsSelection = null!, shieldsSelection = null!, helmetsSelection = null!;
    public Image weaponsSelectionImage = null!, armorsSelectionImage = null!, shieldsSelectionImage = null!, helmetsSelectionImage = null!;
    public Color activeColor = Color.White, inactiveColor = Color.Clear;

    public void ShowOnlyWeapons() => Choose(InventorySelection.Weapons, weaponsSelectionImage);

    public void ShowOnlyArmors() => Choose(InventorySelection.Armors, armorsSelectionImage);

    public void ShowOnlyShields() => Choose(InventorySelection.Shields, shieldsSelectionImage);

    public void ShowOnlyHelmets() => Choose(InventorySelection.Helmets, helmetsSelectionImage);

    protected override void WhenStarted()
    {
        MakeAllButtonsInactive();
        weaponsSelection.Clicked.Add(ShowOnlyWeapons);
        armorsSelection.Clicked.Add(ShowOnlyArmors);
        shieldsSelection.Clicked.Add(ShowOnlyShields);
        helmetsSelection.Clicked.Add(ShowOnlyHelmets);
    }

    void Choose(InventorySelection selection, Image tab)
    {
        PlayerDataManager.ChooseInventorySelection(selection);
        Light(tab);
    }

    void Light(Image chosen)
    {
        MakeAllButtonsInactive();
        MakeButtonImageColorActive(chosen, activeColor);
    }

    void MakeAllButtonsInactive()
    {
        foreach (var tab in new[] { weaponsSelectionImage, armorsSelectionImage, shieldsSelectionImage, helmetsSelectionImage })
            MakeButtonImageColorActive(tab, inactiveColor);
    }

    static void MakeButtonImageColorActive(Image image, Color color) => image.Color = color;
}
