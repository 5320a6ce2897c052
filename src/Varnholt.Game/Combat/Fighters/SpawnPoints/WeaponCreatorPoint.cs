namespace Varnholt.Game.Combat.Fighters.SpawnPoints;

/// <summary>Lays out one of a list of weapons when its scene starts.</summary>
public sealed class WeaponCreatorPoint : Component
{
    public List<int> itemPool = [];

    protected override void WhenStarted()
    {
        if (itemPool.Count > 0)
            SpawnerRPGObjects.SpawnAt(SpawnerRpgObjectsByDataBase.GetWeapon(new(Rng.Pick(itemPool))), Node);
    }
}
