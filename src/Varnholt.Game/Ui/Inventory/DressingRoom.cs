/*
 * Works out attack, block and speed figures from the things that a fighter record carries. The
 * Current figures build a fresh record of the account's fighter at each read, while the New ones
 * read the room's own HumanCharacter, on which tried items and added stat points stay. ClothObject
 * picks a slot by the kind of item, and Carry clears whatever competes for that slot before
 * putting the item in it.
 */
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Ui.Inventory;

/// <summary>Measures a fighter's power: as the account has it, and on a private copy that items and stat points are tried on.</summary>
public sealed class DressingRoom
{
    /// <summary>
    /// Each read builds a whole record, so keep the value if it is needed more than once.
    /// </summary>
    public static float CurrentStrength => GetAttackPower(GetCopyMainCharacter(), Account);
    public static float CurrentArmorPower => GetBlockPower(GetCopyMainCharacter(), Account);

    /// <summary>
    /// Made at the first read and then kept, so changes add up on it until another record is set.
    /// </summary>
    public HumanCharacter HumanCharacter { get => field ??= GetCopyMainCharacter(); set; }

    public float NewStrength => GetAttackPower(HumanCharacter, Account);
    public float NewArmorPower => GetBlockPower(HumanCharacter, Account);
    public float NewSpeed => GetSpeed(HumanCharacter);
    public float CurrentSpeed => GetSpeed(GetCopyMainCharacter());

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    /// <summary>A new record of the player's fighter at each call.</summary>
    public static HumanCharacter GetCopyMainCharacter() => SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(Account, true, false)!;

    public static float GetAttackPower(HumanCharacter fighter, AccountModel account)
    {
        // Only the best weapon counts: powers of 4 and 6 give 6, not 10. A weapon without a damage
        // value of its own is rated by length and mass. The appended 0 keeps Max from throwing
        // when nothing is carried.
        var best = Carried<Weapon>(fighter)
            .Select(weapon => weapon.Damage > 0 ? weapon.Damage : MathFunctions.WeaponAttackPower(weapon.Length, weapon.Mass))
            .Append(0).Max();
        return best * MathFunctions.AttackPowerMultiplier(Boosted(fighter.MaxStrength, BoosterType.StoryArenaStrength, account));
    }

    /// <summary>A shield's block value is its mass, and no booster raises it.</summary>
    public static float GetBlockPower(HumanCharacter fighter, AccountModel account)
    {
        // The heaviest shield counts, or 0 without one. A shield of mass 3 with armour of 2 and
        // 1.5 gives 3 plus the boosted 3.5.
        var shield = Carried<Weapon>(fighter).Where(weapon => weapon.Type == WeaponType.Shield).Select(weapon => weapon.Mass).Append(0).Max();
        return shield + Boosted(Carried<WornArmor>(fighter).Sum(piece => piece.ArmorPower), BoosterType.StoryArenaArmor, account);
    }

    public static float GetSpeed(HumanCharacter fighter)
    {
        // The last carried weapon with a length sets the pace; without one the duration is 0
        // before clamping.
        var weapon = Carried<Weapon>(fighter).LastOrDefault(weapon => weapon.Length > 0);
        var duration = weapon is null ? 0 : MathFunctions.WeaponAttackDuration(weapon.Mass);
        // Higher is faster: a clamped duration of twice the minimum gives 0.5.
        return MathFunctions.MinAttackDuration
            / MathFunctions.WeaponAttackDurationClamper(duration / MathFunctions.AttackSpeedMultiplier(fighter.MaxStrength));
    }

    /// <summary>A value raised by each of the account's boosters of a type in turn.</summary>
    public static float Boosted(float value, BoosterType type, AccountModel account) =>
        account.GetBoosterProperties(type).Aggregate(value, (sum, booster) => booster.BoosterProfile?.BoosterModel.GetBoostValue(sum) ?? sum);

    /// <summary>Tries an item on a record, which is never left without a weapon.</summary>
    public static void ClothObject(RPGGameObject? item, HumanCharacter fighter)
    {
        // The type patterns choose the overload. Null and any other kind of item change nothing,
        // but the check for a weapon below still runs.
        _ = item switch
        {
            Weapon weapon => ClothObject(weapon, fighter),
            ClothArmor cloth => ClothObject(cloth, fighter),
            HelmetArmor helmet => ClothObject(helmet, fighter),
            _ => false,
        };
        // Putting an item on may have cleared the right hand: if a shield displaces a two-handed
        // weapon, the account's base right-hand item fills the gap. Anything that competes for the
        // right hand counts as armed, so a two-handed grip can do as well.
        var isArmed = fighter.ClothedOnHuman.AllCarriedObjects.Exists(entry => entry.UsedClothingType.IsCompetitive(CarryingType.InRightHand));
        if (!isArmed && SpawnerRpgObjectsByDataBase.GetWeapon(Account.GetBaseRightItem()) is { } fallback)
            ClothObject(fallback, fighter);
    }

    /// <summary>
    /// The weapon's type alone picks the slot, and types not named here go to the right hand. The
    /// result tells whether the item was taken up.
    /// </summary>
    public static bool ClothObject(Weapon weapon, HumanCharacter fighter) => Carry(fighter, weapon, weapon.Type switch
    {
        WeaponType.Bow => CarryingType.InBothHandsMainlyLeft,
        WeaponType.Shield => CarryingType.InLeftHand,
        WeaponType.TwoHand => CarryingType.InBothHandsMainlyRight,
        _ => CarryingType.InRightHand,
    });

    public static bool ClothObject(ClothArmor cloth, HumanCharacter fighter) => Carry(fighter, cloth, CarryingType.Body);

    public static bool ClothObject(HelmetArmor helmet, HumanCharacter fighter) => Carry(fighter, helmet, CarryingType.Head);

    /// <summary>
    /// Null when the slot is empty.
    /// </summary>
    public static RPGGameObject? HasObjectIn(CarryingType type, HumanCharacter fighter) => fighter.ClothedOnHuman.In(type).FirstOrDefault();

    public void DressNewItemToMainCharacter(RPGGameObject? item) => DressNewItem(item, HumanCharacter);

    public void DressNewItem(RPGGameObject? item, HumanCharacter human) => ClothObject(item, human);

    /// <summary>
    /// The assignments inside the arms do the work, and the switch's value is dropped. Defense and
    /// None are accepted without effect, while an unknown type throws.
    /// </summary>
    public void AddStat(StatType statType, int statValue) => _ = statType switch
    {
        StatType.Strength => HumanCharacter.MaxStrength += statValue,
        StatType.Health => HumanCharacter.MaxHealth += statValue,
        StatType.Endurance => HumanCharacter.MaxEndurance += statValue,
        StatType.Defense or StatType.None => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(statType), statType, null),
    };

    static IEnumerable<T> Carried<T>(HumanCharacter fighter) =>
        fighter.ClothedOnHuman.AllCarriedObjects.Select(entry => entry.CarriedRpgGameObject).OfType<T>();

    static bool Carry(HumanCharacter fighter, RPGGameObject item, CarryingType slot)
    {
        var carried = fighter.ClothedOnHuman;
        // FindAll gives a separate list, so Break can take entries out of the carried ones during
        // the loop.
        foreach (var displaced in carried.AllCarriedObjects.FindAll(entry => entry.UsedClothingType.IsCompetitive(slot)))
            carried.Break(displaced.CarriedRpgGameObject);
        return carried.TryCarryObject(slot, item);
    }
}
