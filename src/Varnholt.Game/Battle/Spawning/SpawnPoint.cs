/*
 * Creates _count fighters as its node is created, all with the same fraction mask. Each lands
 * within three units of the node along x and z, faces as the node does, and varies in size by up
 * to 5%.
 */
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Battle.Spawning;

/// <summary>Scatters a few frail fighters around itself without any battle having been started.</summary>
public sealed class SpawnPoint : Component
{
    const float Mass = 80;

    public int _fraction = 1;
    public int _count = 2;

    public void Spawn(HumanCharacter humanData)
    {
        humanData.FractionMask = _fraction;
        (humanData.Position, humanData.Orientation) = (Node.Position + new Vector3(Rng.Range(-3, 3), 0, Rng.Range(-3, 3)), Node.Rotation);
        SpawnerRPGObjects.Spawn(humanData)?.ObjTransform.Root.LocalScale *= Rng.Range(0.95f, 1.05f);
    }

    protected override void WhenCreated()
    {
        // Spawn replaces the position given here with a scattered one.
        for (var i = 0; i < _count; i++) Spawn(new HumanCharacter(Node.Position, Node.Rotation, Rng.Range(0, 5), Mass));
    }
}
