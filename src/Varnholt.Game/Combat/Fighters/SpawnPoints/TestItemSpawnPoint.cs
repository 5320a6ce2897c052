namespace Varnholt.Game.Combat.Fighters.SpawnPoints;

/// <summary>Lays out an item on request, in a test scene.</summary>
public sealed class TestItemSpawnPoint : Component
{
    public int id = 226;
    public int level = 5;

    public void SpawnItem() => SpawnerRPGObjects.SpawnAt(SpawnerRpgObjectsByDataBase.GetItemByProgressModel(new(id) { UpgradeLevel = level }), Node);
}
