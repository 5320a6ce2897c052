/*
 * Scans the scene once at start, then follows the static events by which objects announce their
 * start and end.
 */
namespace Varnholt.Game.Debug.Tweaks;

/// <summary>Keeps the list of the scene's tweakable objects.</summary>
public sealed class ManagableObjectsManager : Component
{
    public List<ManagableObject> Objects { get; } = [];

    protected override void WhenStarted()
    {
        Stage.FindAll<ManagableObject>().ForEach(Enlist);
        ManagableObject.OnStartObject += Enlist;
        ManagableObject.OnDestroyObject += Delist;
    }

    protected override void WhenDestroyed()
    {
        // The events are static and would otherwise keep calling a destroyed manager.
        ManagableObject.OnStartObject -= Enlist;
        ManagableObject.OnDestroyObject -= Delist;
    }

    void Enlist(ManagableObject tweakable)
    {
        // An object found by the scan may still raise its start event later.
        if (!Objects.Contains(tweakable)) Objects.Add(tweakable);
    }

    void Delist(ManagableObject tweakable) => Objects.Remove(tweakable);
}
