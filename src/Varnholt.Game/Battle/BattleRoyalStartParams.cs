/*
 * Describes a battle royal as a deathmatch: the base constructor counts all warriors but one as
 * enemies and sets arena rules, which this constructor then overrides before filling the weapon
 * pool.
 */
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle;

/// <summary>A tournament's melee.</summary>
public sealed class BattleRoyalStartParams : BattleSPDeathMatch
{
    public BattleRoyalStartParams(
        SceneId sceneID, BattleResultHandler resultHandler, HumanCharacter[] warriors, IEnumerable<ProgressItemModel> spawnWeaponsPool)
        : base(sceneID, resultHandler, warriors)
    {
        (Type, Mode) = (BattleType.BattleRoyal, BattleMode.None);
        Weapons.AddRange(spawnWeaponsPool);
    }
}
