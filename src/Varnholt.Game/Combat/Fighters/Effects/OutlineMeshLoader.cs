using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>Prepares the meshes of opponents and weapons for outlining, one a frame, so that a new lock never stalls the fight.</summary>
public sealed class OutlineMeshLoader : Component
{
    readonly HashSet<Mesh> meshesLoaded = [];
    readonly Queue<Mesh> meshLoadQueue = [];

    protected override void WhenCreated() => CallAfter(1f, StartDelayed);

    protected override void WhenDestroyed() => InteractiveObject.OnInteractiveObjectCreated -= OnInteractiveObjectCreated;

    protected override void EachFrame()
    {
        if (meshLoadQueue.TryDequeue(out var mesh))
            mesh.PrepareOutline();
    }

    void StartDelayed()
    {
        foreach (var fighter in RPGGOTransformsManager.GetAllRPG().OfType<HumanCharacter>())
        {
            if (PlayerFighter.Record?.IsEnemyOf(fighter) == true)
                Enqueue(RPGGOTransformsManager.GetTransform(fighter));
        }
        InteractiveObject.OnInteractiveObjectCreated += OnInteractiveObjectCreated;
    }

    void OnInteractiveObjectCreated(InteractiveObject created)
    {
        // A new fighter is dressed only in its first step.
        if (created is Human or TakableObject)
            CallAfter(0.1f, () => Enqueue(created.ObjTransform));
    }

    void Enqueue(Node? root)
    {
        if (root == null)
            return;
        foreach (var mesh in root.GetAllInChildren<MeshRenderer>().SelectMany(part => new[] { part.Mesh, part.Mesh?.Coarse }).OfType<Mesh>().Where(meshesLoaded.Add))
            meshLoadQueue.Enqueue(mesh);
    }
}
