using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Ui.Menu.Showroom;

public enum ItemType { oneHand, twoHand, shield, armor }

/// <summary>Sorts items into the groups of the armoury's views.</summary>
public static class ExtensionItemType
{
    /// <summary>Bows count as armour, like everything that is no hand weapon or shield.</summary>
    public static ItemType ConvertToItemType(this RPGGameObject? item) => (item as Weapon)?.Type switch
    {
        WeaponType.OneHand => ItemType.oneHand,
        WeaponType.TwoHand => ItemType.twoHand,
        WeaponType.Shield => ItemType.shield,
        _ => ItemType.armor,
    };
}
