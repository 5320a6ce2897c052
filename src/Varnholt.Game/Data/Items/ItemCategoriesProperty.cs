namespace Varnholt.Game.Data.Items;

/// <summary>The broad kind of an item.</summary>
public enum ItemCategories { Weapon, Cloth, Booster, OpenFullEquipTournament, None = 1000 }

/// <summary>An item's kind and its equipment slot.</summary>
public sealed class ItemCategoriesProperty(ItemCategories category, EquipmentSlots slot)
    : TupleDuoBlueprint<ItemCategories, EquipmentSlots>(category, slot)
{
    public ItemCategoriesProperty() : this(ItemCategories.None, EquipmentSlots.None) { }

    public ItemCategories Categories { get => First; set => First = value; }
    public EquipmentSlots EquipmentSlots { get => Second; set => Second = value; }
}
