/*
 * Describes a team battle in which the fighters of teams without the player count as enemies,
 * while the battle type stays at its default, Story.
 */
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle;

/// <summary>Team against team.</summary>
public sealed class BattleSPCommandMatchParams : BattleStartParams
{
    public BattleSPCommandMatchParams(SceneId sceneID, BattleResultHandler resultHandler, HumanCharacter[][] wariors) : base(sceneID, resultHandler)
    {
        Wariors = wariors;
        // Teams of 3 with the player, 3 and 2 give 5; the player's allies are left out.
        EnemiesCount = wariors.Where(team => !HoldsPlayer(team)).Sum(team => team.Length);
        Mode = BattleMode.CommandMatch;
    }

    public HumanCharacter[][] Wariors { get; }

    public static bool HoldsPlayer(HumanCharacter[] team) => team.Any(fighter => fighter.ControlledByPlayer);
}
