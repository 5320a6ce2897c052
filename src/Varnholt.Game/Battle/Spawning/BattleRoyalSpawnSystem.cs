/*
 * Spawns the whole field as its node is created, and does nothing for a battle of another type.
 * Begin comes first, since SpawnNext reads the battle and its warriors from the base. From then on
 * kills drive it: the base calls one of the two handlers, and both end the battle through Finish.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Ai;
using Varnholt.Game.Combat.Fighters.Extras;
using Varnholt.Game.Combat.Fighters.SpawnPoints;

namespace Varnholt.Game.Battle.Spawning;

/// <summary>A tournament's melee: everyone enters at once, weapons lie on the floor, and nobody is revived.</summary>
public sealed class BattleRoyalSpawnSystem : FreeForAllSpawnSystem
{
    public Node spawnPoints = null!;
    public Node weaponSpawnPoints = null!;
    public NickNameOverHead nickPrefab = null!;

    protected override void WhenCreated()
    {
        if (StaticBattleGenerator.CurrentBattleParams is not BattleSPDeathMatch { Type: BattleType.BattleRoyal } battle) return;
        Begin(battle);
        SpawnAll(battle);
    }

    protected override void OnPlayerKilled() => Finish(isPlayerAlive: false);

    protected override void OnLastOpponentKilled() => Finish(isPlayerAlive: true);

    void SpawnAll(BattleSPDeathMatch battle)
    {
        SpawnWeapon(battle.Weapons);
        SpawnCharacters(battle.Warriors);
    }

    void SpawnWeapon(List<ProgressItemModel> pool)
    {
        foreach (var point in weaponSpawnPoints.GetAllInChildren<WeaponSpawnPoint>()) point.Spawn(pool);
    }

    void SpawnCharacters(HumanCharacter[] warriors)
    {
        // One random shift turns the whole line-up, so no two fighters share a point: with 4
        // warriors and a shift of 3, they take points 3, 0, 1 and 2. There must be at least as
        // many points as warriors.
        var randomAddition = Rng.Range(0, warriors.Length);
        foreach (var (index, fighter) in warriors.Index()) SpawnCharacter(fighter, spawnPoints.Children[(index + randomAddition) % warriors.Length]);
    }

    void SpawnCharacter(HumanCharacter fighter, Node point)
    {
        if (fighter.UnitType == UnitType.Beast) fighter.AiLevelMask -= (int)AiSkills.Dodge;
        // SpawnNext picks by its own counter, so it places this very fighter only while the loop
        // runs through Warriors in order from the first.
        var body = SpawnNext(point);
        if (!fighter.ControlledByPlayer) Stage.Instantiate(nickPrefab).Init(fighter, body);
    }

    void Finish(bool isPlayerAlive) => StaticBattleGenerator.Finish(new BattleRoyaleResult(Battle, isPlayerAlive, StaticBattleGenerator.CurrentFragsCount));
}
