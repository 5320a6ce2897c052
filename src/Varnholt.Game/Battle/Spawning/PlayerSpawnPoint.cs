/*
 * Places the current account's fighter at this node on creation, with full health and a fraction
 * mask of 1. Spawn does the same for a fighter that a caller hands in.
 */
using Varnholt.Game.Combat.Controller.Archery;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle.Spawning;

/// <summary>Brings in the player's fighter without any battle having been started.</summary>
public sealed class PlayerSpawnPoint : Component
{
    const string HeadBone = Projectile.MIXAMORIG_HEAD;

    public void Spawn(HumanCharacter humanData)
    {
        humanData.FractionMask = 1;
        humanData.CurrentHealth = humanData.MaxHealth;
        // The chain stops at the first null, so without a body or a head bone nothing is tagged.
        humanData.SpawnAt(Node)?.Root.FindDeep(HeadBone)?.Tag = "Player";
    }

    protected override void WhenCreated() => Spawn(SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(PlayerDataManager.GetCurrentAccount(), true, false)!);
}
