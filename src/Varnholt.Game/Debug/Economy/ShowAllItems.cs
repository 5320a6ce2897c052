namespace Varnholt.Game.Debug.Economy;

/// <summary>Sets the inventory's filter back to all items.</summary>
public sealed class ShowAllItems : ButtonAction
{
    public override void OnClick() => ShowAll();

    public static void ShowAll() => PlayerDataManager.ChooseInventorySelection(InventorySelection.All);
}
