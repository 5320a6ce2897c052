namespace Varnholt.Engine.Scenes;

// Searches take a class, a base class or an interface. Downwards they go depth-first, self first, and pass over
// children that are switched off unless asked; they work alike in templates.
public partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>A component that the node's template is known to hold.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to the caller's list, for searches that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf) child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Calls this node's components that implement an interface; an exception in one is logged and the others still hear.</summary>
    public void Notify<T, TArgument>(TArgument argument, Action<T, TArgument> call) where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T listener and Component { IsRunning: true })
                Log.Guard((listener, argument, call), static each => each.call(each.listener, each.argument));
        }
    }

    /// <summary>Follows child names joined by slashes.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var step in path.Split('/')) node = node?._children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>The first node of a name, here or anywhere below, active or not.</summary>
    public Node? FindDeep(string name)
    {
        if (Name == name) return this;

        foreach (var child in _children)
        {
            if (child.FindDeep(name) is { } found) return found;
        }
        return null;
    }

    public IEnumerable<Node> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
