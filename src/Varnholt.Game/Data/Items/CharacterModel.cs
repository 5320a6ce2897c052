/*
 * Describes a character by its base stats and by the ids of what it wears, which are looked up in
 * the profile database when read. Worn items are kept in two independent ways: the Id properties
 * search and edit ClothedItemsIds, while the Profile properties use private id fields. Setting one
 * does not change the other. An id of -1 stands for nothing worn.
 */
namespace Varnholt.Game.Data.Items;

/// <summary>The kind of body that a character has.</summary>
public enum UnitType { Human, Beast, None = 1000 }

/// <summary>A character's base stats and what it wears.</summary>
public sealed class CharacterModel
{
    public int Level { get; set; } = 1;
    public int Fraction { get; set; } = 1;
    public UnitType UnitType { get; set; }
    public float Health { get; set; } = 1;
    public float Strength { get; set; } = 1;
    public float Endurance { get; set; } = 1;
    int oneHandWeaponId = -1;
    int shieldId = -1;
    int twoHandWeaponId = -1;
    int clothesProfileId = -1;
    public List<int> ClothedItemsIds { get; set; } = [];

    /// <summary>
    /// The getter finds the first worn weapon of this wielding type, and the setter uses that
    /// result as the id to replace.
    /// </summary>
    public int OneHandWeaponId { get => WeaponId(WieldingTypes.OneHanded); set => Swap(OneHandWeaponId, value); }
    public int ShieldId { get => WeaponId(WieldingTypes.Shield); set => Swap(ShieldId, value); }
    public int TwoHandWeaponId { get => WeaponId(WieldingTypes.TwoHanded); set => Swap(TwoHandWeaponId, value); }
    public int ClothesProfileId { get => GetClothedItemId<ClothesProfile>(_ => true); set => Swap(ClothesProfileId, value); }

    public WeaponProfileBase? OneHandWeaponProfile { get => Weapon(oneHandWeaponId); set => oneHandWeaponId = value?.Id ?? -1; }
    public WeaponProfileBase? ShieldProfile { get => Weapon(shieldId); set => shieldId = value?.Id ?? -1; }
    public WeaponProfileBase? TwoHandWeaponProfile { get => Weapon(twoHandWeaponId); set => twoHandWeaponId = value?.Id ?? -1; }

    public ClothesProfile? ClothesProfile
    {
        get => EntityProfilesDb.GetProfile<ClothesProfile>(clothesProfileId);
        set => clothesProfileId = value?.Id ?? -1;
    }

    /// <summary>
    /// Ids that resolve to no profile are skipped, so the predicate never receives null.
    /// </summary>
    public T? GetClothedItem<T>(Predicate<T> match) where T : EntityProfileBase =>
        EntityProfilesDb.Resolve<T>(ClothedItemsIds).Find(profile => profile != null && match(profile));

    public int GetClothedItemId<T>(Predicate<T> match) where T : EntityProfileBase => GetClothedItem(match)?.Id ?? -1;

    /// <summary>
    /// Defense has no base value here and reads as 0; attack, block and restore speed are not
    /// character stats and throw.
    /// </summary>
    public float GetStatAmount(StatType statType) => statType switch
    {
        StatType.Strength => Strength,
        StatType.Health => Health,
        StatType.Endurance => Endurance,
        StatType.Defense or StatType.None => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(statType)),
    };

    static WeaponProfileBase? Weapon(int id) => EntityProfilesDb.GetProfile<WeaponProfileBase>(id);

    int WeaponId(WieldingTypes wielding) => GetClothedItemId<WeaponProfileBase>(profile => profile.Weapon.WieldingType == wielding);

    /// <summary>
    /// The new id goes to the end of the list, even when it is -1. If -1 names no profile, clearing
    /// a weapon turns [5] into [-1], and setting 7 then removes that -1 and leaves [7].
    /// </summary>
    void Swap(int oldId, int newId)
    {
        ClothedItemsIds.Remove(oldId);
        ClothedItemsIds.Add(newId);
    }
}
