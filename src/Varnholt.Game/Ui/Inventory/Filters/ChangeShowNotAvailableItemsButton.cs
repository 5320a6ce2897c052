namespace Varnholt.Game.Ui.Inventory.Filters;

/// <summary>Has the inventory list the items still to be found as well; it is off whenever the inventory opens.</summary>
public sealed class ChangeShowNotAvailableItemsButton : Component
{
    public Image currentImage = null!;
    public Button currentButton = null!;
    public Color activeColor = Color.White, inactiveColor = Color.Clear;

    public void ChangeShowNotAvailableItems()
    {
        PlayerDataManager.SetShowNotAvailableInventoryItems(!PlayerDataManager.ShowNotAvailableInventoryItems());
        PlayerDataManager.SaveProgress();
        UpdateImage();
    }

    public void UpdateImage() => currentImage.Color = PlayerDataManager.ShowNotAvailableInventoryItems() ? activeColor : inactiveColor;

    protected override void WhenStarted()
    {
        currentButton.Clicked.Add(ChangeShowNotAvailableItems);
        PlayerDataManager.SetShowNotAvailableInventoryItems(false);
        UpdateImage();
    }
}
