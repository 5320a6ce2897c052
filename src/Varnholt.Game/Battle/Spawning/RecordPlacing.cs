using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle.Spawning;

/// <summary>The steps that all spawners share.</summary>
public static class RecordPlacing
{
    public static Node? SpawnAt(this RPGGameObject record, Node point) => SpawnerRPGObjects.SpawnAt(record, point)?.ObjTransform;

    /// <summary>Fills the fighter's health and stamina.</summary>
    public static HumanCharacter Rested(this HumanCharacter fighter)
    {
        (fighter.CurrentHealth, fighter.CurrentEndurance) = (fighter.MaxHealth, fighter.MaxEndurance);
        return fighter;
    }
}
