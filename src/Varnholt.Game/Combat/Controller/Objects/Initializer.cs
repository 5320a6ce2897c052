namespace Varnholt.Game.Combat.Controller.Objects;

/// <summary>Keeps the combat objects in the order they are stepped, and sees to it that the scene has an updater.</summary>
public static class Initializer
{
    static readonly List<InteractiveObject> _allObjects = [];
    static Node? _updater;
    static bool _initCompleted;

    public static IReadOnlyList<InteractiveObject> AllObjects => _allObjects;

    public static void Init()
    {
        if (_initCompleted)
            return;
        InteractiveObject.OnInteractiveObjectCreated += OnInteractiveObjectCreated;
        InteractiveObject.OnInteractiveObjectDestroyed += OnInteractiveObjectDestroy;
        _initCompleted = true;
    }

    static void OnInteractiveObjectCreated(InteractiveObject created)
    {
        if (_updater == null)
        {
            _updater = Stage.Create(nameof(InteractiveObjectUpdater));
            _updater.Add<InteractiveObjectUpdater>();
        }

        _allObjects.Add(created);
    }

    static void OnInteractiveObjectDestroy(InteractiveObject destroyed) => _allObjects.Remove(destroyed);
}
