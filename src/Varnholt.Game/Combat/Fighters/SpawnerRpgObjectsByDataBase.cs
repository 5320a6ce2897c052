/*
 * Translates a saved account into records that SpawnerRPGObjects can bring to life. A fighter
 * starts in Unequipped with looks and trained stats, and then Equip sends the items of one loadout
 * through GetRpgGameObject into the slots of ClothedOnHuman. The public equip methods differ in
 * the loadout they choose: the current one, with the inventory of the wave run if asked, or that
 * of a tournament. They empty Inventory first but do not clear the slots. Single items can be made
 * without an account through GetItemByProgressModel.
 */
using System.Diagnostics.CodeAnalysis;
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Game.Combat.Fighters;

/// <summary>Makes the records of fighters and items from saved accounts, without touching the scene.</summary>
public static class SpawnerRpgObjectsByDataBase
{
    const float BodyMass = 80f;

    [return: NotNullIfNotNull(nameof(accountModel))]
    public static HumanCharacter? GetHumanCharacterByAccount(AccountModel? accountModel, bool controlledByPlayer, bool hasLinkWaveEvent)
    {
        if (accountModel is null)
            return null;
        var fighter = Unequipped(accountModel, controlledByPlayer);
        fighter.HasLinkWaveEvent = hasLinkWaveEvent;
        if (accountModel.CharacterEquipModel.GetAllEquipItems(collapseDouble: true).Count > 0)
            EquipHumanCharacterByProgressItemModel(fighter, accountModel, hasLinkWaveEvent);
        return fighter;
    }

    /// <summary>A fighter in what the account last wore in a kind of tournament.</summary>
    [return: NotNullIfNotNull(nameof(accountModel))]
    public static HumanCharacter? GetHumanCharacterByAccountForRarityTourney(AccountModel? accountModel, TournamentType tourType, bool controlledByPlayer)
    {
        if (accountModel is null)
            return null;
        // The event flag stays false, so wounds and wear of the wave event play no part in a
        // tournament.
        var fighter = Unequipped(accountModel, controlledByPlayer);
        EquipHumanCharacterFromRarityTournament(fighter, accountModel, tourType);
        return fighter;
    }

    public static void EquipHumanCharacterByProgressItemModel(HumanCharacter hc, AccountModel accountModel, bool hasLinkWaveEvent)
    {
        hc.Inventory.Clear();
        if (hasLinkWaveEvent && accountModel.WaveEventProperty is { } run)
        {
            // Keeps the order of the saved ids and drops those without an entry or a usable
            // profile. Each id makes a record of its own: ids 4, 9, 4 with no entry for 9 give two
            // separate records of item 4.
            hc.Inventory.AddRange(run.Inventory
                .Select(id => run.WaveItemProperties.Find(item => item.ProfileId == id))
                .Select(item => item is null ? null : GetRpgGameObject(accountModel, true, item.ProgressItemModel))
                .OfType<RPGGameObject>());
        }
        Equip(hc, accountModel, hasLinkWaveEvent, accountModel.CharacterEquipModel);
    }

    /// <summary>
    /// What the account last wore in that kind of tournament; nothing when it never fought there. An opponent's record of the event is
    /// made when he is drawn, with no loadout yet, and then only what he wears that the event allows comes along: all of it would bring
    /// legendary mail into the day of uncommon gear.
    /// </summary>
    public static void EquipHumanCharacterFromRarityTournament(HumanCharacter hc, AccountModel accountModel, TournamentType type)
    {
        hc.Inventory.Clear();
        // Without an entry for this type the method ends here, with the inventory already emptied.
        if (accountModel.TournamentProgresses.Find(entry => entry.TournamentSettingsProfile?.TournamentSettingsModel.TournamentType == type) is not { } progress)
            return;
        // For the weekend event the stored loadout is ignored, so the branch below takes the
        // current equipment, limited by the rarity of the tournament type.
        var lastWorn = type == TournamentType.EventWeekendTournament ? null : progress.LastItemsWeared;
        if (lastWorn is not null) Equip(hc, accountModel, hasLinkWaveEvent: false, lastWorn);
        else Equip(hc, accountModel, hasLinkWaveEvent: false, accountModel.CharacterEquipModel, PlayerDataManager.GetRarityByTourneyType(type));
    }

    public static void EquipProgressItemModel(HumanCharacter hc, AccountModel accountModel, bool hasLinkWaveEvent, ProgressItemModel progressItemModel)
    {
        // A weapon's hand follows from how it is wielded. Other items go to their first slot, so
        // their list of slots must not be empty. An item without a record is skipped.
        if (GetRpgGameObject(accountModel, hasLinkWaveEvent, progressItemModel) is { } item)
            hc.ClothedOnHuman.TryCarryObject(item is Weapon ? ConvertToCarryingType(progressItemModel.WieldingType) : item.CarryingTypes[0], item);
    }

    /// <summary>An item's record, in the colour that the account gave it.</summary>
    public static RPGGameObject? GetRpgGameObject(AccountModel accountModel, bool hasLinkWaveEvent, ProgressItemModel progressItemModel)
    {
        if (GetItemByProgressModel(progressItemModel) is not { } item)
            return null;
        // All weapons, not just shields, look up their colour as a shield pattern; armour and
        // helmets use the cloth colour. The key is the base profile, so copies of one item share a
        // colour.
        item.AccountReskinModel = accountModel.GetReskinModel(item is Weapon ? ReskinType.ShieldPattern : ReskinType.ClothColor, progressItemModel.BaseProfileId);
        item.HasLinkWaveEvent = hasLinkWaveEvent;
        return item;
    }

    /// <summary>
    /// Each getter tests the type of the profile and returns null for a foreign one, so the chain
    /// ends at the one that fits. A profile of none of the three kinds gives null.
    /// </summary>
    public static RPGGameObject? GetItemByProgressModel(ProgressItemModel item) => GetClothArmor(item) ?? GetHelmetArmor(item) ?? (RPGGameObject?)GetWeapon(item);

    /// <summary>
    /// The item's defence is passed as the mass. SpawnWeapon derives attack duration and delay from
    /// it, and for a shield it is the block power, so a change to defence also changes how a weapon
    /// swings.
    /// </summary>
    public static Weapon? GetWeapon(ProgressItemModel item) => item.Profile is WeaponProfileBase { Weapon: var model } profile
        ? new(ConvertToWeaponType(model.WieldingType), new() { Transform = profile.GetPrefab() }, item.BaseProfileId, Vector3.Zero, Quaternion.Identity,
            model.Length, mass: item.GetDefence(), item.GetAttack())
        : null;

    /// <summary>
    /// Here defence is the armour's power, and the weight comes from the profile. Without cloth
    /// components the record is still made, only with no mesh to show.
    /// </summary>
    public static ClothArmor? GetClothArmor(ProgressItemModel item) => item.Profile is ClothesProfile { Clothes: var model }
        ? new(new() { SkinnedMeshRenderer = model.ClothComponents?.Cloth }, item.GetDefence(), model.Weight) { ProfileId = item.BaseProfileId }
        : null;

    public static HelmetArmor? GetHelmetArmor(ProgressItemModel item)
    {
        if (item.Profile is not HelmetProfile { HelmetModel: var model })
            return null;
        // The helmet's model decides about hair and beard here, while LooksOf fills the same two
        // flags from the account for the fighter himself.
        var looks = new AppearanceObject { HelmetGameObject = model.ClothComponents?.Helmet, IsNeedHair = model.IsNeedHair, IsNeedBeard = model.IsNeedBeard };
        return new(looks, item.GetDefence()) { ProfileId = item.BaseProfileId };
    }

    /// <summary>
    /// Only types held in the hands have a slot here; others throw. EquipProgressItemModel
    /// therefore asks for weapons alone and reads the slot of armour from the item.
    /// </summary>
    public static CarryingType ConvertToCarryingType(WieldingTypes wieldingType) => wieldingType switch
    {
        WieldingTypes.OneHanded => CarryingType.InRightHand,
        WieldingTypes.TwoHanded => CarryingType.InBothHandsMainlyRight,
        WieldingTypes.Shield => CarryingType.InLeftHand,
        WieldingTypes.Bow => CarryingType.InBothHandsMainlyLeft,
        _ => throw new ArgumentOutOfRangeException(nameof(wieldingType), wieldingType, "It is not held in the hands."),
    };

    /// <summary>
    /// GetWeapon calls this for each weapon profile, so one with a wielding type not listed here
    /// throws instead of giving null.
    /// </summary>
    public static WeaponType ConvertToWeaponType(WieldingTypes type) => type switch
    {
        WieldingTypes.OneHanded => WeaponType.OneHand,
        WieldingTypes.TwoHanded => WeaponType.TwoHand,
        WieldingTypes.Shield => WeaponType.Shield,
        WieldingTypes.Bow => WeaponType.Bow,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "It is not a weapon."),
    };

    /// <summary>
    /// Null equipment puts nothing on. The limit compares enum values, so the order in which the
    /// rarities are declared matters: an item above the limit is left out, one equal to it stays.
    /// </summary>
    static void Equip(HumanCharacter fighter, AccountModel account, bool hasLinkWaveEvent, CharacterEquipModel? equipment, Rarities limit = Rarities.None) =>
        equipment?.GetAllEquipItems(collapseDouble: true).FindAll(item => item.Rarities <= limit)
            .ForEach(item => EquipProgressItemModel(fighter, account, hasLinkWaveEvent, item));

    static HumanCharacter Unequipped(AccountModel account, bool controlledByPlayer)
    {
        // This constructor takes the unit type from the looks, which later decides between a human
        // and a beast body. The position stays at the origin until someone sets it.
        var fighter = new HumanCharacter(LooksOf(account), BodyMass)
        {
            ControlledByPlayer = controlledByPlayer,
            AccountReskinModel = account.GetReskinModel(ReskinType.CharacterColor, -1),
        };
        if (App.IsDevelopmentBuild)
            NameForDebugging(fighter);
        // Runs after construction because it overwrites the base stats; a stat that the account
        // does not list keeps its default.
        account.GetSelectedCharacterProperty().StatCharacterProperties.ForEach(stat => Train(fighter, stat));
        return fighter;
    }

    static AppearanceObject LooksOf(AccountModel account)
    {
        var character = account.GetSelectedCharacterProperty();
        var template = character.BaseProfile?.GetPrefab();
        // The skin is the renderer on the prefab itself, or else the one that its BodyComponents
        // names. If both are missing it stays null, and the builder keeps the skin of the bare
        // template.
        var looks = new AppearanceObject
        {
            SkinnedMeshRenderer = template?.Get<SkinnedMeshRenderer>() ?? template?.Get<BodyComponents>()?.Body,
            IsDisableHelmet = !account.IsActiveHelmet,
            IsNeedHair = account.IsNeedHair(),
            IsNeedBeard = account.IsNeedBeard(),
        };
        // Beard and hair are optional: without a chosen style both the node and its colour stay
        // unset. The saved colour is a position on the gradient of that kind, not a colour itself.
        if (character.CurrentBeard is { } beard)
            (looks.BeardGameObject, looks.BeardColor) = (BeardPrefabAsset.GetBeardAt(beard.Id), Shade(BeardPrefabAsset.Gradient, beard));
        if (character.CurrentHair is { } hair)
            (looks.HairGameObject, looks.HairColor) = (HairPrefabAsset.GetHairAt(hair.Id), Shade(HairPrefabAsset.Gradient, hair));
        return looks;

        static AccountReskinModel Shade(Gradient shades, CustomizeItemProperty style) => new() { CharacterColor = shades.Evaluate(style.CharacterColor) };
    }

    static void Train(HumanCharacter fighter, StatCharacterProperty stat)
    {
        // Saved values below the base are raised to it: 7 becomes 10, while 23 stays 23.
        var value = MathF.Max(stat.StatValue, HumanCharacter.BaseStat);
        switch (stat.StatType)
        {
            case StatType.Strength:
                fighter.MaxStrength = value;
                break;
            case StatType.Health:
                // Both are set, so the fighter starts unhurt.
                fighter.CurrentHealth = fighter.MaxHealth = value;
                break;
            case StatType.Endurance:
                // The maximum is assigned first, as the setter of the current value caps at it.
                // For 50, the maximum becomes 50 and the current value rises from 30 to 50; the
                // other way round it would be cut to the old maximum of 10. The rise takes 0.2 off
                // satiety, which its floor of 10 restores at once, so health is not touched.
                fighter.CurrentEndurance = fighter.MaxEndurance = value;
                break;
            // Defense and None are passed over in silence; any other stat throws, so a new one for
            // fighters needs a case above.
            case not (StatType.Defense or StatType.None):
                throw new ArgumentOutOfRangeException(nameof(stat), stat.StatType, "Only items have this stat.");
        }
    }

    /// <summary>
    /// Reads ControlledByPlayer, so it must run after that is set. The random number helps to tell
    /// opponents apart but may repeat.
    /// </summary>
    static void NameForDebugging(HumanCharacter fighter) => fighter.Name = $"{(fighter.ControlledByPlayer ? "Player" : "Opponent")}({Rng.Range(0, 10000)})";
}
