/*
 * Holds one fighter's worn items and keeps the two hands consistent as items come and go. The
 * item's own equipment slot decides where it is put. A two-handed weapon is one item referenced
 * from both hands, so a change to either hand has to clear both first. The caller supplies a base
 * right-hand item, which fills that hand whenever equipping or removing leaves it empty.
 */
namespace Varnholt.Game.Data.Items;

/// <summary>The items that a fighter wears, by slot; a two-handed weapon stands in both hands.</summary>
public sealed class CharacterEquipModel
{
    public ProgressItemModel? HelmetModel { get; set; }
    public ProgressItemModel? ArmorModel { get; set; }
    public ProgressItemModel? LeftHandModel { get; set; }
    public ProgressItemModel? RightHandModel { get; set; }
    public List<ProgressItemModel> RingModels { get; set; } = [];
    public ProgressItemModel? AmuletModel { get; set; }

    /// <summary>
    /// A null item changes nothing, and the base weapon is not filled in either. An item with slot
    /// None is not worn, but the right hand is still filled if empty.
    /// </summary>
    public void EquipProgressItem(ProgressItemModel? progressItemModel, ProgressItemModel? baseRightHand)
    {
        if (progressItemModel == null)
            return;

        switch (progressItemModel.GetEquipmentSlot())
        {
            case EquipmentSlots.Body:
                ArmorModel = progressItemModel;
                break;
            case EquipmentSlots.RightHand:
                // Without this, the old two-handed weapon would stay behind in the left hand.
                UnEquipTwoHandWeapon();
                RightHandModel = progressItemModel;
                break;
            case EquipmentSlots.TwoHand:
                // Replaces whatever either hand held, a shield included.
                LeftHandModel = RightHandModel = progressItemModel;
                break;
            case EquipmentSlots.LeftHand:
                UnEquipTwoHandWeapon();
                LeftHandModel = progressItemModel;
                break;
            case EquipmentSlots.Head:
                HelmetModel = progressItemModel;
                break;
            case EquipmentSlots.None:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(progressItemModel));
        }

        // Putting on a shield over a two-handed weapon empties the right hand, which then gets the
        // base weapon.
        RightHandModel ??= baseRightHand;
    }

    /// <summary>Items are matched by catalogue id, since a loaded account wears other instances than its inventory holds.</summary>
    public void UnEquipProgressItem(ProgressItemModel? progressItemModel, ProgressItemModel? baseRightHand)
    {
        if (progressItemModel == null)
            return;

        ArmorModel = Kept(ArmorModel);
        HelmetModel = Kept(HelmetModel);
        // A two-handed weapon matches in both hands, so its removal clears both; only the right
        // gets a replacement.
        RightHandModel = Kept(RightHandModel) ?? baseRightHand;
        LeftHandModel = Kept(LeftHandModel);

        ProgressItemModel? Kept(ProgressItemModel? worn) => worn?.BaseProfileId == progressItemModel.BaseProfileId ? null : worn;
    }

    public void UnEquipTwoHandWeapon()
    {
        if (RightHandModel?.GetEquipmentSlot() == EquipmentSlots.TwoHand)
            RightHandModel = null;
        if (LeftHandModel?.GetEquipmentSlot() == EquipmentSlots.TwoHand)
            LeftHandModel = null;
    }

    /// <summary>Right hand, left hand, armour, helmet. After a load, an empty slot is listed as an item of id 0.</summary>
    public List<ProgressItemModel> GetAllEquipItems(bool collapseDouble)
    {
        // A two-handed weapon has the same id in both hands, so collapseDouble lists it once. The
        // left hand is listed only while the right one is filled.
        var listsLeft = RightHandModel != null && !(collapseDouble && LeftHandModel?.BaseProfileId == RightHandModel.BaseProfileId);
        ProgressItemModel?[] slots = [RightHandModel, listsLeft ? LeftHandModel : null, ArmorModel, HelmetModel];
        return [.. slots.OfType<ProgressItemModel>()];
    }

    /// <summary>
    /// A two-handed weapon becomes two separate but equal items here, so later level changes to one
    /// no longer show in the other hand.
    /// </summary>
    public CharacterEquipModel Copy() => new()
    {
        HelmetModel = HelmetModel?.Copy(),
        ArmorModel = ArmorModel?.Copy(),
        LeftHandModel = LeftHandModel?.Copy(),
        RightHandModel = RightHandModel?.Copy(),
    };
}
