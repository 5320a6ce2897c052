namespace Varnholt.Game.Combat.Fighters.SpawnPoints;

/// <summary>A place in an arena where a tournament lays out one of its weapons.</summary>
public sealed class WeaponSpawnPoint : Component
{
    public List<WieldingTypes> types = [];

    public void Spawn(List<ProgressItemModel> pool)
    {
        var fitting = pool.FindAll(item => types.Contains(item.WieldingType));
        if (fitting.Count == 0 || SpawnerRPGObjects.SpawnAt(SpawnerRpgObjectsByDataBase.GetWeapon(Rng.Pick(fitting)), Node) is not { } weapon)
            return;
        weapon.ObjTransform.GetInChildren<RigidBody>()?.IsKinematic = false;
        weapon.ObjTransform.GetInChildren<Collider>()?.IsEnabled = true;
    }
}
