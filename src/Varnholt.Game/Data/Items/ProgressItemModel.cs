/*
 * Turns an item id, an upgrade level and a card count into attack, defence, prices and upgrade
 * decisions. The profile is looked up on first need, and its base value and wielding type are
 * cached beside it. The cached fields must be reached through Resolved or after CheckProfile, as
 * they are blank until then. Level-dependent numbers come from BaseLevelUp, so a level change
 * takes effect at once without clearing the cache.
 */
namespace Varnholt.Game.Data.Items;

/// <summary>An owned item: a catalogue id with spare cards and an upgrade level, and the numbers that follow from them.</summary>
public sealed class ProgressItemModel
{
    [NonSerialized] ItemProfileBase? baseProfile;
    [NonSerialized] float baseValue;
    [NonSerialized] WieldingTypes wieldingType;

    /// <summary>
    /// The id must be set first, because Rarities looks the profile up by it to find the starting
    /// level. An unresolved id counts as Common.
    /// </summary>
    public ProgressItemModel(int baseProfileId)
    {
        BaseProfileId = baseProfileId;
        UpgradeLevel = BaseLevelUp.BaseLevelByRarity(Rarities);
    }

    // Saves are read, and empty slots written, without touching the catalogue or the balance tables.
    ProgressItemModel() { }

    /// <summary>
    /// Set this before the first successful lookup, since the cached profile is not refreshed
    /// afterwards.
    /// </summary>
    public int BaseProfileId { get; set; }
    public int AmountCard { get; set; }
    public int UpgradeLevel { get; set; }

    public ItemProfileBase? Profile => Resolved.baseProfile;
    public Rarities Rarities => Profile?.Item.Rarities ?? Rarities.Common;
    public WieldingTypes WieldingType => Resolved.wieldingType;

    /// <summary>
    /// An item has one combat stat: protective gear blocks and the rest attacks. An unresolved item
    /// counts as one-handed, with a value of 0.
    /// </summary>
    public StatType BaseStat =>
        WieldingType is WieldingTypes.Shield or WieldingTypes.Armor or WieldingTypes.Helmet ? StatType.BlockPower : StatType.AttackPower;

    ProgressItemModel Resolved
    {
        get
        {
            CheckProfile();
            return this;
        }
    }

    /// <summary>
    /// Uncommon gives 20 hits, Rare 30, Epic 40 and Legendary 50. Common gives 10, and the upper
    /// bound makes None, which is 1000, give 10 as well.
    /// </summary>
    public static int CountHitByRarities(Rarities rarities) =>
        rarities is >= Rarities.Uncommon and <= Rarities.Legendary ? 10 * (int)rarities + 10 : 10;

    /// <summary>Looks the profile up once; an id that names no item stays unresolved.</summary>
    public void CheckProfile()
    {
        if (baseProfile != null)
            return;

        // The weapon range relies on the enum order OneHanded, TwoHanded, Shield, Bow; a weapon
        // profile marked as armour or helmet throws. Boosters and other items get a base value of
        // 0.
        baseProfile = EntityProfilesDb.GetProfile<ItemProfileBase>(BaseProfileId);
        (baseValue, wieldingType) = baseProfile switch
        {
            WeaponProfileBase { Weapon: { WieldingType: >= WieldingTypes.OneHanded and <= WieldingTypes.Bow } weapon } =>
                (weapon.BaseValue, weapon.WieldingType),
            WeaponProfileBase => throw new ArgumentOutOfRangeException(nameof(wieldingType)),
            ClothesProfile armor => (armor.Clothes.BaseValue, WieldingTypes.Armor),
            HelmetProfile helmet => (helmet.HelmetModel.BaseValue, WieldingTypes.Helmet),
            _ => (0, WieldingTypes.OneHanded),
        };
    }

    /// <summary>
    /// The private constructor avoids a rarity lookup for a level that is overwritten anyway; the
    /// copy resolves its profile itself.
    /// </summary>
    public ProgressItemModel Copy() => new() { BaseProfileId = BaseProfileId, AmountCard = AmountCard, UpgradeLevel = UpgradeLevel };

    public string GetLocalizeName() => Profile?.GetLocalizedName() ?? "";

    public string GetLocalizeDescription() => Profile?.GetLocalizedDescription() ?? "";

    public Node? GetGameObject() => Profile?.GetPrefab();

    public Sprite? GetSprite(SpriteUsageTypes type) => Profile?.GetSprite(type);

    /// <summary>
    /// An unresolved item has no slot, so equipping it puts it nowhere.
    /// </summary>
    public EquipmentSlots GetEquipmentSlot() => Profile?.Item.ItemCategories.EquipmentSlots ?? EquipmentSlots.None;

    public float GetAttack() => StatAt(StatType.AttackPower, UpgradeLevel);

    public float GetDefence() => StatAt(StatType.BlockPower, UpgradeLevel);

    public float GetAttackNextLevel() => StatAt(StatType.AttackPower, UpgradeLevel + 1);

    public float GetDefenceNextLevel() => StatAt(StatType.BlockPower, UpgradeLevel + 1);

    /// <summary>The hits that a weapon takes in the wave event before it breaks.</summary>
    public float GetMaxCountHit() => UpgradeLevel + CountHitByRarities(Rarities);

    /// <summary>Spends the cards without checking: the caller tests <see cref="IsAvailableUpgrade"/> and takes the gold.</summary>
    public void Upgrade()
    {
        // The cards must be taken before the level rises, because MaximumCard prices the step from
        // the current level.
        AmountCard -= MaximumCard();
        UpgradeLevel++;
    }

    public void UpgradeWithoutCard() => UpgradeLevel++;

    public void Downgrade()
    {
        // The level drops first so that the refund matches the step undone: going from 4 to 3
        // returns the cards that level 3 asks for level 4.
        DowngradeWithoutCard();
        AmountCard += MaximumCard();
    }

    public void DowngradeWithoutCard()
    {
        // Level 1 is the floor.
        if (UpgradeLevel > 1)
            UpgradeLevel--;
    }

    public bool IsMaxLevel() => UpgradeLevel >= BaseLevelUp.GetMaxLevel();

    /// <summary>
    /// The level test comes first, so no card price is asked for beyond the maximum level.
    /// </summary>
    public bool IsNeedUpgrade() => !IsMaxLevel() && AmountCard >= MaximumCard();

    public bool IsAvailableUpgrade(int goldPool) => goldPool >= AmountGoldByUpgrade() && IsNeedUpgrade();

    /// <summary>The cards that the next level costs.</summary>
    public int MaximumCard() => BaseLevelUp.CardByNextLevel(UpgradeLevel, Rarities);

    /// <summary>
    /// Gold is looked up by the level being reached, whereas cards are looked up by the level being
    /// left.
    /// </summary>
    public int AmountGoldByUpgrade() => BaseLevelUp.GoldByLevel(UpgradeLevel + 1, Rarities);

    public int AmountExpByLevel() => BaseLevelUp.ExpGainedFromLevel(UpgradeLevel, Rarities);

    public int AmountExpByNextLevel() => BaseLevelUp.ExpGainedFromLevel(UpgradeLevel + 1, Rarities);

    public int GetSellGoldAllExtraCard() => AmountCard * BaseLevelUp.PriceGoldSellCardByRarities(Rarities);

    public int GetSellGemsAllExtraCard() => AmountCard * BaseLevelUp.PriceGemsSellCardByRarities(Rarities);

    /// <summary>
    /// BaseStat has to be read before baseValue, because reading it triggers the lookup that fills
    /// the value. The stat that the item lacks gives 0, so a sword has no defence.
    /// </summary>
    float StatAt(StatType stat, int level) => BaseStat == stat && baseValue != 0 ? BaseLevelUp.BaseValueByLevel(level) * baseValue : 0;
}
