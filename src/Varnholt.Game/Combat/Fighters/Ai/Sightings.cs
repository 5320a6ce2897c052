/*
 * Links a seen object to its game record through its transform, and builds the enemy test on that
 * lookup.
 */
using Varnholt.Game.Combat.Controller.Objects;

namespace Varnholt.Game.Combat.Fighters.Ai;

/// <summary>Tells what a fighter is looking at.</summary>
public static class Sightings
{
    extension(InteractiveObject seen)
    {
        public RPGGameObject? Record => RPGGOTransformsManager.GetRPGGO(seen.ObjTransform);

        // A missing record, a dead character or a record of another kind fails the pattern and
        // gives false.
        public bool IsLivingEnemyOf(HumanCharacter fighter) => seen.Record is HumanCharacter { IsAlive: true } other && other.IsEnemyOf(fighter);
    }
}
