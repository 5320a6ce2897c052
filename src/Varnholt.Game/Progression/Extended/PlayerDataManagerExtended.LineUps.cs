/*
 * Builds the fighters for story and arena battles and starts the story ones. Progress or arena
 * points become a power through FightMath, the player's league sets which item pools are open, and
 * an account of that power is made and turned into a fighter with random looks. Story line-ups put
 * a copy of the player's own fighter first. Plain warriors take a separate path that skips the
 * power curve and uses one fixed character.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Inventory;

namespace Varnholt.Game.Progression.Extended;

public static partial class PlayerDataManagerExtended
{
    const int EnemyFraction = 2;
    const int DefaultWarriorId = 492;

    static int League => PlayerDataManager.GetCurrentLeagueIndex();

    /// <summary>
    /// FightMath counts fights from 1, so a progress of 0 gives fight 1.
    /// </summary>
    static int NextStoryFight => PlayerDataManager.GetCurrentAccount().StoryProgress + 1;

    public static void StartStoryBattle(StoryFightProfile profile)
    {
        var fight = profile.StoryFightModel;
        var handler = new BattleResultHandler(0, 0, 1, 1);
        // Only the sizes of the profile's lists are used; the fighters themselves are generated. A
        // death match needs at least two entries, so with none or one the fight is built from the
        // two team lists.
        var parameters = fight.EnemiesDeathMatch.Count > 1
            ? new BattleSPDeathMatch(fight.ArenaNumber, handler, GetRandomCharactersByDeathMatch(fight.EnemiesDeathMatch.Count))
                .OverrideType(BattleType.Story)
            : new BattleSPCommandMatchParams(fight.ArenaNumber, handler,
                GetRandomCharactersByCommandMatch(fight.Allies.Count, fight.EnemiesCommand.Count));
        // The boosters must be on the parameters before the battle starts with them.
        parameters.BoosterProfiles = PlayerDataManager.GetBoosterProperties(BoosterType.GoldStoryReward);
        StaticBattleGenerator.Start(parameters);
    }

    /// <summary>The player's fighter, then the enemies of a story death match.</summary>
    public static HumanCharacter[] GetRandomCharactersByDeathMatch(int countEnemies)
    {
        // The 0 says that the player has no allies, which lowers the factor for three enemies from
        // 0.5 to 0.4. In fight 2 the base power is 50, so three enemies get 20 each and two get
        // 37.5 each.
        var enemies = StoryFighters(countEnemies, FightMath.GetPowerFighterEnemy(NextStoryFight, countEnemies, 0), isEnemy: true);
        return [DressingRoom.GetCopyMainCharacter(), .. OnEnemySide(enemies)];
    }

    /// <summary>The two teams of a story fight; the first begins with the player's fighter.</summary>
    public static HumanCharacter[][] GetRandomCharactersByCommandMatch(int countAlly, int countEnemies)
    {
        // The extra one counts the player: one ally makes a team of two, whose factor is 0.7. In
        // fight 2 that ally has power 35.
        var allies = StoryFighters(countAlly, FightMath.GetPowerFighterAlly(NextStoryFight, countAlly + 1), isEnemy: false);
        var enemies = StoryFighters(countEnemies, FightMath.GetPowerFighterEnemy(NextStoryFight, countEnemies, countAlly), isEnemy: true);
        return [[DressingRoom.GetCopyMainCharacter(), .. allies], enemies];
    }

    /// <summary>The same two teams made of plain warriors, whatever the story progress.</summary>
    public static HumanCharacter[][] GetRebalancedCharactersByCommandMatch(int countAlly, int countEnemies)
    {
        return [[DressingRoom.GetCopyMainCharacter(), .. Several(countAlly, Warrior)], Several(countEnemies, Warrior)];

        static HumanCharacter Warrior()
        {
            var warrior = GetDefaultWarrior();
            // These values replace the ones that came from the account, and current health is set
            // along with the maximum so that the warrior starts unhurt.
            warrior.MaxEndurance = warrior.MaxHealth = warrior.CurrentHealth = warrior.MaxStrength = PlayerDataManager.StartingStat;
            warrior.AiLevelMask = FightMath.GetAiLevelMaskByLeague(League);
            return warrior;
        }
    }

    public static HumanCharacter[] GetBotsByArenaPoints(int countEnemies, int aiMask, int arenaId)
    {
        // Without an arena record the points are 0, which gives power 0 and leaves the fighters at
        // FightMath's lowest stats. The cap depends on the arena: 250 points count as 100 in arena
        // 0 and as 250 in arena 1.
        var points =
            Math.Min(PlayerDataManager.GetCurrentArenaProgressProperty()?.CountPoint ?? 0, FightMath.GetMaxRatingByArenaId(arenaId));
        var power = FightMath.GetPowerEnemyArenaMode(points, arenaId);
        return OnEnemySide(Several(countEnemies, () => CreateFighter(power, Pool, aiMask, isEnemy: true)));

        // Left-hand items stop at the player's own league, while the other slots draw on pools up
        // to the last league.
        static List<ItemProfileBase> Pool(EquipmentSlots slot) =>
            BaseLevelUp.GetPoolByLeagueRange(slot, 0, slot == EquipmentSlots.LeftHand ? League : BaseLevelUp.LastLeague);
    }

    /// <summary>A fighter of the catalogue's default warrior, with that character's two-handed weapon.</summary>
    public static HumanCharacter GetDefaultWarrior()
    {
        var account = new AccountModel();
        account.GetSelectedCharacterProperty().BaseId = DefaultWarriorId;
        var character = EntityProfilesDb.Require<CharacterProfile>(DefaultWarriorId).CharacterModel;
        account.EquipProgressItem(new ProgressItemModel(character.TwoHandWeaponId));
        return FighterOf(account);
    }

    public static void AddRandomBearAndHair(HumanCharacter fighter) => RandomBeardAndHair(fighter);

    public static void RandomBeardAndHair(HumanCharacter fighter)
    {
        // A single shade is used on both gradients, so beard and hair are coloured from the same
        // point of their scales.
        var shade = OpponentLooks.RandomHairShade();
        var looks = fighter.Appearance;
        looks.BeardGameObject = BeardPrefabAsset.GetRandom();
        looks.BeardColor = new AccountReskinModel { CharacterColor = BeardPrefabAsset.Gradient.Evaluate(shade) };
        looks.HairGameObject = HairPrefabAsset.GetRandom();
        looks.HairColor = new AccountReskinModel { CharacterColor = HairPrefabAsset.Gradient.Evaluate(shade) };
    }

    static HumanCharacter[] StoryFighters(int count, float power, bool isEnemy)
    {
        return Several(count, () => CreateFighter(power, Pool, FightMath.GetAiLevelMaskByLeague(League), isEnemy));

        // The division drops the remainder: league 6 asks for leagues 1 to 7, league 3 for -1 to
        // 4. The lower bound is negative below league 4.
        static List<ItemProfileBase> Pool(EquipmentSlots slot) => BaseLevelUp.GetPoolByLeagueRange(slot, League / 2 - 2, League + 1);
    }

    /// <summary>
    /// The pool is asked once per slot for every fighter, and each call rolls new gear and looks.
    /// The mask is set on the finished fighter because the account does not carry it.
    /// </summary>
    static HumanCharacter CreateFighter(float power, Func<EquipmentSlots, List<ItemProfileBase>> pool, int aiMask, bool isEnemy)
    {
        var fighter = FighterOf(GetAccountModelByPower(power, pool(EquipmentSlots.RightHand), pool(EquipmentSlots.LeftHand),
            pool(EquipmentSlots.TwoHand), pool(EquipmentSlots.Body), pool(EquipmentSlots.Head), isEnemy));
        fighter.AccountReskinModel = OpponentLooks.RandomSkin();
        fighter.AiLevelMask = aiMask;
        return fighter;
    }

    static HumanCharacter FighterOf(AccountModel account)
    {
        var fighter = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, false, false)!;
        RandomBeardAndHair(fighter);
        return fighter;
    }

    /// <summary>
    /// Changes the given fighters themselves and returns the same array, so the call can stand
    /// inside an expression.
    /// </summary>
    static HumanCharacter[] OnEnemySide(HumanCharacter[] fighters)
    {
        Array.ForEach(fighters, fighter => fighter.FractionMask = EnemyFraction);
        return fighters;
    }

    /// <summary>
    /// Calls the factory once per fighter, so no two places share an object. A count of 0 gives an
    /// empty array; a negative one throws.
    /// </summary>
    static HumanCharacter[] Several(int count, Func<HumanCharacter> create) => [.. Enumerable.Range(0, count).Select(_ => create())];
}
