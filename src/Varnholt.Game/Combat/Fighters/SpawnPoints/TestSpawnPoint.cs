using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Ui.Inventory;

namespace Varnholt.Game.Combat.Fighters.SpawnPoints;

/// <summary>Brings the player's fighter into a test scene on request, with the controls and camera if the scene has none.</summary>
public sealed class TestSpawnPoint : Component
{
    public Node controllerCanvas = null!;
    public Node cameraPrefab = null!;

    public void SpawnPlayer()
    {
        SpawnerRPGObjects.SpawnAt(DressingRoom.GetCopyMainCharacter(), Node);
        if (Stage.Find<GameEndController>() == null)
            Stage.Instantiate(controllerCanvas);
        if (Stage.Find<FollowCameraRig>() == null)
            Stage.Instantiate(cameraPrefab);
    }
}
