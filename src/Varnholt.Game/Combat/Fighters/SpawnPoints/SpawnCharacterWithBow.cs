/*
 * When the scene starts, it puts a bow on a copy of the current account, makes the player's record
 * from that copy and spawns it, then spawns two loose weapons. Archer is null until then.
 */
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Fighters.SpawnPoints;

/// <summary>Starts a test scene with the player holding a bow, and two weapons to swap it for.</summary>
public sealed class SpawnCharacterWithBow : Component
{
    const int BowId = 298;
    const int ClubId = 6;
    const int MaulId = 215;

    HumanCharacter? mainCharacter;
    Human? mainCharacterHuman;

    public Human? Archer => mainCharacterHuman;

    protected override void WhenStarted()
    {
        var account = PlayerDataManager.GetCopyCurrentAccountModel();
        account.EquipProgressItem(new(BowId) { UpgradeLevel = 1 });
        mainCharacter = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, controlledByPlayer: true, hasLinkWaveEvent: false);
        mainCharacterHuman = SpawnerRPGObjects.Spawn(mainCharacter) as Human;
        // Neither weapon is given a position, so both appear at the origin, where the player
        // stands too.
        SpawnerRPGObjects.Spawn(SpawnerRpgObjectsByDataBase.GetWeapon(new(ClubId) { UpgradeLevel = 5 }));
        SpawnerRPGObjects.Spawn(SpawnerRpgObjectsByDataBase.GetWeapon(new(MaulId) { UpgradeLevel = 10 }));
    }
}
