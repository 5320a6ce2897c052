namespace Varnholt.Engine.Scenes;

/// <summary>The running scene: where nodes are placed, copied, found and destroyed.</summary>
public static class Stage
{
    public static IReadOnlyList<Node> Roots => World.Roots;

    static World World => GameLoop.Current.World;

    /// <summary>Makes an empty live node.</summary>
    public static Node Create(string name, Node? parent = null) => Place(new Node(name), parent);

    /// <summary>Brings a freshly built tree itself to life. A shared template must be instantiated instead.</summary>
    public static T Place<T>(T root, Node? parent = null) where T : Node
    {
        if (parent is null) World.Place(root);
        else parent.AddChild(root);
        return root;
    }

    /// <summary>Places a deep copy of a template or a live node, keeping its local pose. Given a component, copies its node and returns its twin.</summary>
    public static T Instantiate<T>(T source, Node? parent = null) where T : SceneObject
    {
        var copy = Copy(source);
        Place(NodeOf(copy), parent);
        return copy;
    }

    /// <summary>Places a deep copy at a pose in world space.</summary>
    public static T Instantiate<T>(T source, Vector3 position, Quaternion rotation, Node? parent = null) where T : SceneObject
    {
        var copy = Copy(source);
        var root = NodeOf(copy);
        root.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        Place(root, parent);
        return copy;
    }

    /// <summary>A deep copy that stays dormant, for building one template out of another.</summary>
    public static T Copy<T>(T source) where T : SceneObject
    {
        if (source == null) throw new ArgumentException($"The {typeof(T).Name} to copy is missing or destroyed.", nameof(source));

        var copier = new Copier();
        copier.CopyTree(NodeOf(source));
        return (T)copier.CopyValue(source)!;
    }

    /// <summary>Destroys a node with all below it, or a single component, at the end of the frame or after a delay in game time.</summary>
    public static void Destroy(SceneObject? target, float delay = 0)
    {
        if (target == null) return;

        if (NodeOf(target).IsLive) World.Doom(target, delay);
        else Log.Error($"[Stage] {target} is part of a template and cannot be destroyed");
    }

    /// <summary>Destroys at once. Never use it on a tree that a caller further up may be walking.</summary>
    public static void DestroyNow(SceneObject? target)
    {
        if (target != null) target.DestroyNow();
    }

    /// <summary>Lets the node's whole tree survive scene changes.</summary>
    public static void KeepAcrossScenes(Node node) => node.Root.IsPersistent = true;

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in World.Roots)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in World.Roots)
        {
            if (includeInactive || root.IsActive) root.CollectInChildren(found, includeInactive);
        }
        return found;
    }

    static Node NodeOf(SceneObject target) => target as Node ?? ((Component)target).Node;
}
