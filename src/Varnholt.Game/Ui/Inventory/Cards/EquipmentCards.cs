/*
 * Fills the cards from one equipment model, all with the same tap handler unless one weapon fills
 * both hands.
 */
namespace Varnholt.Game.Ui.Inventory.Cards;

/// <summary>Shows a fighter's equipment on four cards.</summary>
static class EquipmentCards
{
    public static void Bind(
        CharacterEquipModel equipment,
        (ShowProgressItemModel? Helmet, ShowProgressItemModel Armor, ShowProgressItemModel Left, ShowProgressItemModel Right) cards,
        Action<ShowProgressItemModel> onTap)
    {
        cards.Helmet?.Init(equipment.HelmetModel, onTap);
        cards.Armor.Init(equipment.ArmorModel, onTap);
        cards.Right.Init(equipment.RightHandModel, onTap);

        var left = equipment.LeftHandModel;
        // The same positive id in both hands means one two-handed weapon, so the left card is
        // disabled and ignores taps. An empty left hand never matches.
        var isTwoHanded = left is { BaseProfileId: > 0 } && left.BaseProfileId == equipment.RightHandModel?.BaseProfileId;
        if (isTwoHanded) cards.Left.SetDisabledView();
        else cards.Left.SetEnabledView();
        cards.Left.Init(left, isTwoHanded ? null : onTap);
    }
}
