/*
 * Sets up fights between computer fighters. Enter loads an arena with its camera and effects and
 * gives the Brawl; Gladiator and Carrying make records, which stand nowhere until Add places and
 * spawns them. Fighters then pairs each record with its body, and the team and damage checks work
 * from that list.
 */
using Varnholt.Content.Arenas;
using Varnholt.Content.Effects;
using Varnholt.Content.Fighting;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Journeys.Sparring;

/// <summary>Computer fighters in a real arena, without the rules of a game mode; the battle camera follows the first.</summary>
sealed class Brawl
{
    Brawl(ArenaScenery arena) => Arena = arena;

    public ArenaScenery Arena { get; }
    public List<(HumanCharacter Record, Unit Body)> Fighters { get; } = [];
    /// <summary>
    /// True with one team left and also with none, as when the last two fall together. It is true
    /// of an empty brawl too, so it means something only after the line-up.
    /// </summary>
    public bool IsDecided => Fighters.Select(fighter => fighter.Record).Where(record => record.IsAlive).DistinctBy(record => record.FractionMask).Count() <= 1;

    /// <summary>Whether a hit from one team on another took health or wore down a block.</summary>
    public bool IsBlowBetweenTeams(DamageParameters hit, InteractiveObject victim) =>
        (hit.ValueDamag > 0f || hit.ValueBlock > 0f) && RecordOf(hit.Source) is { } striker && RecordOf(victim) is { } struck
        && striker.FractionMask != struck.FractionMask;

    /// <summary>
    /// The camera must be on the stage before the first Add, which looks for its rig.
    /// </summary>
    public static Brawl Enter(Player player, SceneId scene)
    {
        var arena = Places.Arena(scene);
        player.LoadStage("Brawl", () => [arena.Root, BattleCamera.Build(), CombatEffects.Build()]);
        return new(arena);
    }

    /// <summary>An opponent as the story would bring to a fight of this number, in gear from any league.</summary>
    public static HumanCharacter Gladiator(int team, int skills, int storyFight = 30)
    {
        // The fight's number sets the power to aim for, and the pools offer each slot's items from
        // league 0 to the last.
        var account = PlayerDataManagerExtended.GetAccountModelByPower(FightMath.GetPowerFighterEnemy(storyFight, 1, 0), Pool(EquipmentSlots.RightHand),
            Pool(EquipmentSlots.LeftHand), Pool(EquipmentSlots.TwoHand), Pool(EquipmentSlots.Body), Pool(EquipmentSlots.Head), isEnemy: true);
        return Enlist(account, team, skills);

        static List<ItemProfileBase> Pool(EquipmentSlots slot) => BaseLevelUp.GetPoolByLeagueRange(slot, 0, BaseLevelUp.LastLeague);
    }

    /// <summary>An opponent that carries exactly these catalogue items.</summary>
    public static HumanCharacter Carrying(int team, int skills, params int[] items)
    {
        // Starts from an empty outfit, so without any items the fighter comes unarmed.
        var account = new AccountModel { CharacterEquipModel = new() };
        Array.ForEach(items, id => account.CharacterEquipModel.EquipProgressItem(new(id), baseRightHand: null));
        return Enlist(account, team, skills);
    }

    public Unit Add(HumanCharacter record, Node point) => Add(record, point.Position, point.Rotation);

    /// <summary>Spawns a fighter that faces the centre.</summary>
    public Unit Add(HumanCharacter record, Vector3 position) => Add(record, position, Quaternion.Look(-position));

    /// <summary>
    /// Find gives a default pair for a body that is not in the list, hence a null record; a hit
    /// from or on such an object counts as no blow between teams.
    /// </summary>
    HumanCharacter? RecordOf(InteractiveObject body) => Fighters.Find(fighter => fighter.Body == body).Record;

    static HumanCharacter Enlist(AccountModel account, int team, int skills)
    {
        var record = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, controlledByPlayer: false, hasLinkWaveEvent: false);
        PlayerDataManagerExtended.RandomBeardAndHair(record);
        (record.FractionMask, record.AiLevelMask) = (team, skills);
        return record;
    }

    Unit Add(HumanCharacter record, Vector3 position, Quaternion rotation)
    {
        (record.Position, record.Orientation) = (position, rotation);
        // The record gets its place first, because the body is spawned from the record.
        var body = (Unit)SpawnerRPGObjects.Spawn(record)!;
        // Must come before the fighter joins the list, as the empty list is what marks the first
        // one.
        if (Fighters.Count == 0)
            Stage.Find<FollowCameraRig>()!.Target = body.ObjTransform;
        Fighters.Add((record, body));
        return body;
    }
}
