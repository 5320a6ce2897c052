/*
 * Sets up a lesson when the battle's parameters are those of a tutorial, and otherwise does
 * nothing. The controller chooses the lesson, whose FightIndex then decides the player's outfit,
 * the opponents and any weapon on the ground. Deaths lower the enemy count that each spawned
 * opponent raised, and in the duel the player's first kill brings a second wave. When the
 * controller reports the end, the lesson is recorded and, if the battle is over, paid.
 */
using Varnholt.Game.Battle.Payouts;
using Varnholt.Game.Battle.Spawning;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Ai;
using Varnholt.Game.Combat.Fighters.Looks;
using Varnholt.Game.Ui.Inventory;

namespace Varnholt.Game.Tutorial.Fights;

/// <summary>Starts the tutorial of an arena, and brings in the fighters that its position among the scene's lessons calls for.</summary>
public sealed class TutorialSpawnSystem : SpawnSystem
{
    const int WOODEN_SHIELD_DB_ID = 239;
    const int WOODEN_BOW_DB_ID = 285;
    const int OpponentBodyId = 1;
    const int Duel = 0, Archery = 1, ShieldBearers = 2, Outnumbered = 3;

    static readonly int[] characterSkinIds = [45, 46, 47, 48];

    public Node playerSpawnPoint = null!;
    /// <summary>
    /// Needs at least three points: 0 is where the lone duellist stands, and the pair of shield
    /// bearers takes 1 and 2.
    /// </summary>
    public Node[] enemiesSpawnPoint = [];
    /// <summary>
    /// Point 0 holds the bow of the archery lesson, and point 1 the shield that appears after the
    /// duel's first kill.
    /// </summary>
    public Node[] weaponSpawnPoint = [];

    TutorialController controller = null!;
    bool isSpawned;

    protected override void WhenStarted()
    {
        if (StaticBattleGenerator.CurrentBattleParams is not TutorialStartParams) return;
        controller = Stage.Find<TutorialController>()!;
        controller.InitTutorial();
        if (controller.TutorialProfile is null) return;

        // The counters are static and must be cleared before SpawnEnemy, which counts each
        // opponent in.
        StaticBattleGenerator.CurrentFragsCount = StaticBattleGenerator.CurrentEnemiesCount = 0;
        SpawnPlayer();
        SpawnEnemy();
        SpawnWeapon();
        // Subscribed before the start, so that even a lesson that ended at once would be paid.
        controller.TutorialEnded += PayWin;
        controller.StartTutorial();
        ListenForKills();
    }

    protected override void OnHumKilling(HumanCharacter? source, HumanCharacter hum)
    {
        if (hum.ControlledByPlayer) return;
        StaticBattleGenerator.CurrentEnemiesCount--;
        CountFrag(source);
        if (source is not { ControlledByPlayer: true } || controller.FightIndex != Duel || isSpawned) return;

        // The duellist's death has just taken the count from 1 to 0, and the two shield bearers
        // bring it to 2. The flag is set so that their own deaths call no further wave.
        isSpawned = true;
        WeaponOf(WOODEN_SHIELD_DB_ID).SpawnAt(weaponSpawnPoint[1]);
        SpawnShieldBearers();
    }

    static Weapon WeaponOf(int id) => SpawnerRpgObjectsByDataBase.GetWeapon(new ProgressItemModel(id))!;

    static HumanCharacter FighterOf(AccountModel account) =>
        SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, controlledByPlayer: true, hasLinkWaveEvent: false);

    // The lesson is marked first, so that no save holds its pay while the lesson could still be played again.
    void PayWin(TutorialProfile lesson)
    {
        PlayerDataManager.SetCompletedTutorial(lesson.Id, true);
        if (IsOver) ShowRewardTutorial.Pay(StaticBattleGenerator.LastResult!, controller.FightIndex);
    }

    void SpawnPlayer()
    {
        // An index outside the four lessons gives null, and then no player is placed.
        var fighter = controller.FightIndex switch
        {
            Duel => DressingRoom.GetCopyMainCharacter(),

            // Empty-handed, because the lesson begins with picking up the bow.
            Archery => FighterOf(new AccountModel()),
            ShieldBearers or Outnumbered => FighterOf(PlayerDataManager.GetDefaultAccountModel()),
            _ => null,
        };
        if (fighter is not null) Place(fighter.Rested(), playerSpawnPoint, fraction: 1);
    }

    void SpawnEnemy()
    {
        switch (controller.FightIndex)
        {
            case Duel:
                SpawnOpponent(point: 0, health: 7, endurance: HumanCharacter.BaseStat, hasShield: false);
                break;
            case ShieldBearers:
                SpawnShieldBearers();
                break;
            case Archery or Outnumbered:
                // Three opponents stand at points 0 to 2, and only the one at point 0 bears a
                // shield.
                for (var point = 0; point < 3; point++) SpawnOpponent(point, health: 10, endurance: 3, hasShield: point == 0);
                break;
        }
    }

    void SpawnWeapon()
    {
        if (controller.FightIndex == Archery) WeaponOf(WOODEN_BOW_DB_ID).SpawnAt(weaponSpawnPoint[0]);
    }

    void SpawnShieldBearers()
    {
        for (var point = 1; point < 3; point++) SpawnOpponent(point, health: 5, endurance: 1, hasShield: true);
    }

    void SpawnOpponent(int point, float health, float endurance, bool hasShield)
    {
        var template = EntityProfilesDb.Require<CharacterProfile>(OpponentBodyId).GetPrefab()!;
        var looks = new AppearanceObject { SkinnedMeshRenderer = template.Get<SkinnedMeshRenderer>() ?? template.Require<BodyComponents>().Body };
        var opponent = new HumanCharacter(looks, Vector3.Zero, Quaternion.Identity, health, mass: 80)
        {
            MaxStrength = 5,
            MaxEndurance = endurance,
            AccountReskinModel = new(EntityProfilesDb.Require<ReskinShopProfile>(Rng.Pick(characterSkinIds)).ReskinShopModel, -1),
        };
        opponent.ClothedOnHuman.TryCarryObject(CarryingType.InRightHand, WeaponOf(PlayerDataManager.StartingSwordId));
        if (hasShield) opponent.ClothedOnHuman.TryCarryObject(CarryingType.InLeftHand, WeaponOf(WOODEN_SHIELD_DB_ID));
        PlayerDataManagerExtended.AddRandomBearAndHair(opponent);

        var body = Place(opponent.Rested(), enemiesSpawnPoint[point], fraction: 2);
        // The adapter is switched off and TutorialAi added, which starts nothing by itself: it
        // only breaks off an attack on a dead fighter.
        body.Require<AICharacterAdapter>().IsEnabled = false;
        body.Add<TutorialAi>();
        StaticBattleGenerator.CurrentEnemiesCount++;
    }
}
