namespace Varnholt.Game.Ui.Inventory;

/// <summary>Changes the player's equipment for good, and the menu's fighter with it.</summary>
public static class Outfitting
{
    public static void Equip(ProgressItemModel? item)
    {
        PlayerDataManager.EquipProgressItem(item);
        SaveAndDress();
    }

    public static void UnEquip(ProgressItemModel? item)
    {
        PlayerDataManager.UnEquipProgressItem(item);
        SaveAndDress();
    }

    public static void SaveAndDress()
    {
        PlayerDataManager.SaveProgress();
        StaticCharacterCustomizator.OnlyDressCloth();
    }
}
