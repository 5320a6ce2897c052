/*
 * Puts armour, helmets and weapons on the menu's fighter and clears away what they clash with.
 * Armour goes through Wear; a weapon goes through a take interaction when a fighter stands in the
 * scene, and through CarryUnseen when none does. The holds in the scene and the carried objects in
 * the record describe the same outfit, so DestroyBlockedClosedObject clears both before a new
 * object goes in.
 */
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Ui.Inventory;

public static partial class StaticCharacterCustomizator
{
    static CarriedByHumanObjects Carried => CurrentMainCharacter.ClothedOnHuman;

    /// <summary>Tries an item on. A fighter who is left without a weapon takes his base one.</summary>
    public static void ClothObject(RPGGameObject? item)
    {
        if (item is Weapon weapon) ClothObject(weapon);
        else if (item is WornArmor armor) Wear(armor, armor is HelmetArmor ? CarryingType.Head : CarryingType.Body);

        // A shield in the left hand does not count as a weapon, so one that pushes out a
        // two-handed sword makes the fighter take the base weapon too.
        var held = HasObjectIn(CarryingType.InRightHand) ?? HasObjectIn(CarryingType.InBothHandsMainlyRight) ?? HasObjectIn(CarryingType.InBothHandsMainlyLeft);
        if (held is null) ClothObject(SpawnerRpgObjectsByDataBase.GetWeapon(Account.GetBaseRightItem())!);
        CurrentDressingRoom.DressNewItemToMainCharacter(item);
    }

    /// <summary>
    /// The typed overloads neither look for a missing weapon nor tell the dressing room; the
    /// general one does both.
    /// </summary>
    public static bool ClothObject(ClothArmor cloth) => Wear(cloth, CarryingType.Body);

    public static bool ClothObject(HelmetArmor helmet) => Wear(helmet, CarryingType.Head);

    public static bool ClothObject(Weapon weapon)
    {
        if (Fighter is not { } fighter)
        {
            CarryUnseen(weapon);
            return true;
        }

        var slot = weapon.Type switch
        {
            WeaponType.TwoHand => TakingTypes.InBothHandsMainlyRight,
            WeaponType.Bow => TakingTypes.InBothHandsMainlyLeft,
            WeaponType.Shield => TakingTypes.inLeftHand,
            _ => TakingTypes.inRightHand,
        };
        // Clearing must come first: once taken, the new weapon would match its own slot and be
        // destroyed as well.
        DestroyBlockedClosedObject(slot);
        weapon.Position = fighter.ObjTransform.Position;
        (SpawnerRPGObjects.Spawn(weapon) as TakableObject)?.StartTakeInteraction(fighter, slot, initMode: true);
        return true;
    }

    /// <summary>Takes off, in the scene and in the record, whatever a new object in a slot would clash with.</summary>
    public static void DestroyBlockedClosedObject(TakingTypes takeType)
    {
        foreach (var hold in Holds().Where(hold => Clash(hold.TakingType, takeType)))
        {
            hold.Break();
            hold.Item.ObjTransform.Destroy();
        }
        // The casts between the two enums, here and in Wear, need equal numbers for the same slot.
        TakeOff(slot => ClashInRecord(slot, (CarryingType)takeType));
    }

    public static RPGGameObject? HasObjectIn(CarryingType type) => Carried.In(type).FirstOrDefault();

    static List<HoldInteraction> Holds() => Fighter?.FindInteractions<HoldInteraction>() ?? [];

    static bool Wear(WornArmor armor, CarryingType slot)
    {
        if (Fighter is null && HasObjectIn(slot) == armor) return true;

        foreach (var node in Holds().Select(hold => hold.Item.ObjTransform))
        {
            if (RPGGOTransformsManager.GetRPGGO(node)?.Appearance == armor.Appearance) RPGGOTransformsManager.Add(node, armor);
        }
        DestroyBlockedClosedObject((TakingTypes)slot);
        // The record is filled before Reload, which hands it to the adapter. Reload also puts the
        // account's hair and beard, where set, back over a preview.
        Carried.TryCarryObject(slot, armor);
        Reload();
        SetClothColor(armor);
        return true;
    }

    // Without a body to hold it, a bow counts as a one-handed weapon.
    static void CarryUnseen(Weapon weapon)
    {
        var slot = weapon.Type switch
        {
            WeaponType.Shield => CarryingType.InLeftHand,
            WeaponType.TwoHand => CarryingType.InBothHandsMainlyRight,
            _ => CarryingType.InRightHand,
        };
        TakeOff(taken => ClashInRecord(taken, slot));
        Carried.TryCarryObject(slot, weapon);
    }

    /// <summary>
    /// FindAll gives a list of its own, so breaking objects loose does not disturb the loop.
    /// </summary>
    static void TakeOff(Func<CarryingType, bool> isInTheWay) =>
        Carried.AllCarriedObjects.FindAll(each => isInTheWay(each.UsedClothingType)).ForEach(each => Carried.Break(each.CarriedRpgGameObject));

    static bool Clash(TakingTypes a, TakingTypes b)
    {
        // A bow clashes with a shield and with a two-handed sword, since it takes both hands; the
        // right hand alone does not clash with the left, nor the head with the body.
        return a == b || (TakesBoth(a) && TakesAHand(b)) || (TakesBoth(b) && TakesAHand(a));

        static bool TakesBoth(TakingTypes slot) => slot is TakingTypes.InBothHandsMainlyRight or TakingTypes.InBothHandsMainlyLeft;
        static bool TakesAHand(TakingTypes slot) => TakesBoth(slot) || slot is TakingTypes.inRightHand or TakingTypes.inLeftHand;
    }

    static bool ClashInRecord(CarryingType a, CarryingType b) => a == b || (a, b)
        is (CarryingType.InBothHandsMainlyRight, CarryingType.InRightHand or CarryingType.InLeftHand)
        or (CarryingType.InRightHand or CarryingType.InLeftHand, CarryingType.InBothHandsMainlyRight);
}
