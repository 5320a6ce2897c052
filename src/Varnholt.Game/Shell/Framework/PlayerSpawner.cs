/*
 * Registers with the GameManager when it starts, if there is one, and creates another player on
 * each call of Spawn.
 */
namespace Varnholt.Game.Shell.Framework;

/// <summary>Creates a player object at a point.</summary>
public sealed class PlayerSpawner : MonoBlueprint
{
    public Node playerTemplate = null!;
    public Node spawnPoint = null!;

    public Node Spawn() => Stage.Instantiate(playerTemplate, spawnPoint.Position, spawnPoint.Rotation);

    protected override void SetupParams() => GameManager.Instance?.spawner = this;
}
