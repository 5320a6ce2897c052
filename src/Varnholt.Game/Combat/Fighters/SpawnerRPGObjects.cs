/*
 * Chooses a builder by the type of the record and returns the live object. Fighters get a body
 * from CharacterBuilderStatic and pass through Embody, which poses, initialises and arms them in
 * that order. Weapons are instantiated from their prefab, while armour and helmets get an empty
 * node; both end in Register, which ties node, live object and record together. Items of the wave
 * event also start with the wear saved in the account.
 */
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Fighters.Ai;
using Varnholt.Game.Combat.Fighters.Looks;

namespace Varnholt.Game.Combat.Fighters;

/// <summary>Turns the record of a fighter or an item into a live combat object.</summary>
public static class SpawnerRPGObjects
{
    const string PlayerTag = "Player";
    const float BowBlockAngle = 40f;

    /// <summary>
    /// A null record, or a fighter of another unit type, gives null and leaves the scene untouched.
    /// </summary>
    public static InteractiveObject? Spawn(RPGGameObject? record) => record switch
    {
        HumanCharacter { UnitType: UnitType.Beast } beast => SpawnBeast(beast),
        HumanCharacter { UnitType: UnitType.Human } human => SpawnHuman(human),
        Weapon weapon => SpawnWeapon(weapon),
        ClothArmor cloth => SpawnCloth(cloth),
        HelmetArmor helmet => SpawnHelmetArmor(helmet),
        _ => null,
    };

    /// <summary>Moves the record to a node's pose and spawns it there.</summary>
    public static InteractiveObject? SpawnAt(RPGGameObject? record, Node place)
    {
        // With a null record neither assignment runs and Spawn returns null, so callers may pass
        // on a failed lookup.
        record?.Position = place.Position;
        record?.Orientation = place.Rotation;
        return Spawn(record);
    }

    public static InteractiveObject SpawnHuman(HumanCharacter humanData)
    {
        var looks = humanData.Appearance;
        // No armour mesh is passed, so the template's own is hidden until the fighter is dressed.
        return Embody(humanData, CharacterBuilderStatic.Creat(
            looks.SkinnedMeshRenderer, null, looks.HairGameObject, looks.BeardGameObject, !looks.IsDisableHelmet, looks.BeardColor, looks.HairColor,
            isNeedHair: false, isNeedBeard: false));
    }

    public static InteractiveObject SpawnBeast(HumanCharacter humanData)
    {
        var root = CharacterBuilderStatic.CreateBeast(humanData.Appearance.SkinnedMeshRenderer);
        root.Name += Rng.Range(0, 1000);
        var beast = Embody(humanData, root);
        if (humanData.ControlledByPlayer)
            Camera.Main?.Node.Root.SetPose(humanData.Position, humanData.Orientation);
        return beast;
    }

    /// <summary>Null for a crossbow, which is only a model.</summary>
    public static InteractiveObject? SpawnWeapon(Weapon weaponData)
    {
        // Mass sets the pace of the attack, duration as well as delay, whatever the source of the
        // power.
        var (power, mass) = (AttackPowerOf(weaponData), weaponData.Mass);
        var (duration, delay) = (MathFunctions.WeaponAttackDuration(mass), MathFunctions.WeaponAttackDelay(mass));
        var node = Stage.Instantiate(weaponData.Appearance.Transform!, weaponData.Position, weaponData.Orientation);
        node.Name += Rng.Range(0, 10000);
        TakableObject? item = weaponData.Type switch
        {
            WeaponType.OneHand or WeaponType.TwoHand =>
                new MeleeWeapon(MathFunctions.WeaponAttackDistance(weaponData.Length), power, duration, delay, node, pushPower: 0f),
            WeaponType.Bow => new RangeWeapon(power, duration, delay, BowBlockAngle, mass, node, pushPower: 0f),
            WeaponType.Shield => new Shield(mass, node),
            _ => null,
        };
        // This also runs when there is no live object: the node stays in the scene with its record
        // registered, though the caller receives null.
        Register(node, item, weaponData, weaponData.ProfileId);
        return item;
    }

    /// <summary>
    /// The qualified name is needed because the plain one means the record type of this namespace.
    /// </summary>
    public static ProtectiveItem SpawnCloth(ClothArmor clothData) =>
        SpawnWorn(clothData, node => new Controller.Objects.Items.ClothArmor(clothData.Appearance, clothData.ArmorPower, node));

    public static ProtectiveItem SpawnHelmetArmor(HelmetArmor helmetData) =>
        SpawnWorn(helmetData, node => new HelmetInteractiveArmor(helmetData.Appearance, helmetData.ArmorPower, node));

    static InteractiveObject Embody(HumanCharacter record, Node root)
    {
        root.SetPose(record.Position, record.Orientation);
        // Without this the body could be drawn sliding from the template's pose to its own.
        root.SkipInterpolation();
        var controller = root.GetInChildren<TPCController>()!;
        controller.Init();
        var adapter = controller.Node.Add<HumanAdapter>();
        // Dress takes no arguments, so the adapter must have its record before the call.
        adapter.HumanRpgObject = record;
        // Armed now rather than in its first step: one who comes in during a fight, after the frame's steps, is drawn at its end.
        adapter.Dress();
        // Zero is a valid mask, a fighter without skills, and is kept. The derived mask is written
        // to the record, so spawning it again gives the same skills.
        if (record.AiLevelMask < 0)
            record.AiLevelMask = (int)SkillsOf(record.MaxStrength);
        if (record.ControlledByPlayer)
            root.GetAllInChildren<RigidBody>().Find(limb => limb.Node.Name == Projectile.MIXAMORIG_HEAD)?.Node.Tag = PlayerTag;
        return InteractiveObject.Get(controller.Node)!;
    }

    /// <summary>
    /// The first arm that fits wins, so the thresholds must fall from top to bottom. They are
    /// exclusive: strength 14 gives block, kick and power attack but no dodge, and an untrained 10
    /// gives none.
    /// </summary>
    static AiSkills SkillsOf(float strength) => strength switch
    {
        > 14f => AiSkills.Block | AiSkills.Kick | AiSkills.PowerAttack | AiSkills.Dodge,
        > 11f => AiSkills.Block | AiSkills.Kick | AiSkills.PowerAttack,
        > 10f => AiSkills.Block | AiSkills.Kick,
        _ => AiSkills.None,
    };

    static float AttackPowerOf(Weapon weapon)
    {
        // An event weapon counts as worn out when the account has no entry for it, or when its
        // damage has reached the limit: with a limit of 50 hits, 50 is worn out and 49 is not.
        if (weapon.HasLinkWaveEvent
            && (PlayerDataManager.GetEventWaveItemPropertyById(weapon.ProfileId) is not { } saved
                || saved.ReceivedDamage >= saved.ProgressItemModel.GetMaxCountHit()))
        {
            return WaveEventLinkerItem.WornOutAttack(weapon.ProfileId);
        }
        // A weapon without a damage value of its own gets its power from length and mass.
        return weapon.Damage > 0f ? weapon.Damage : MathFunctions.WeaponAttackPower(weapon.Length, weapon.Mass);
    }

    static ProtectiveItem SpawnWorn(WornArmor record, Func<Node, ProtectiveItem> create)
    {
        var node = Stage.Create(record.GetType().Name);
        node.SetPose(record.Position, record.Orientation);
        var armor = create(node);
        Register(node, armor, record, record.ProfileId);
        return armor;
    }

    static void Register(Node node, InteractiveObject? item, RPGGameObject record, int profileId)
    {
        // The item may be null here, which leaves the destroyer without an object.
        node.GetOrAdd<InteractiveObjectDestroyer>().IntrObject = item;
        var container = node.Add<RPGGOContainer>();
        // Assigning the record is what enters it in RPGGOTransformsManager, and Init below
        // receives the container already filled.
        container.RpgGameObject = record;
        // Only event items go on to lose their saved wear: a block power of 60 with 15 damage
        // received starts at 45.
        if (!record.HasLinkWaveEvent)
            return;
        (item as IBlockSource)?.CurrentBlockPower -= PlayerDataManager.GetEventWaveItemPropertyById(profileId)?.ReceivedDamage ?? 0f;
        node.Add<WaveEventLinkerItem>().Init(container);
    }
}
