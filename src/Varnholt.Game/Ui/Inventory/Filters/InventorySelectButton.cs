namespace Varnholt.Game.Ui.Inventory.Filters;

/// <summary>A lone button that narrows the inventory to one kind of item.</summary>
public abstract class InventorySelectButton(InventorySelection selection) : Component
{
    public Image currentImage = null!;
    public Button currentButton = null!;
    public Color activeColor = Color.White, inactiveColor = Color.Gray;
    public bool isButtonActive;

    public void UpdateImage() => currentImage.Color = isButtonActive ? inactiveColor : activeColor;

    protected override void WhenStarted()
    {
        currentButton.Clicked.Add(Choose);
        UpdateImage();
    }

    void Choose()
    {
        PlayerDataManager.ChooseInventorySelection(selection);
        UpdateImage();
    }
}

/// <summary>Shows only weapons.</summary>
public sealed class WeaponInventorySelectButton() : InventorySelectButton(InventorySelection.Weapons);

/// <summary>Shows only body armour.</summary>
public sealed class ArmorInventorySelectButton() : InventorySelectButton(InventorySelection.Armors);

/// <summary>Shows only shields.</summary>
public sealed class ShieldsInventorySelectButton() : InventorySelectButton(InventorySelection.Shields);
