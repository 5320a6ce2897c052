namespace Varnholt.Engine.Scenes;

/// <summary>
/// A named place in the scene with components and ordered children. A new node is dormant, which is what a template is:
/// it comes to life when it is placed on the <see cref="Stage"/> or put under a live node.
/// </summary>
public partial class Node(string name = "Node") : SceneObject
{
    List<Node> _children = [];
    List<Component> _components = [];
    bool _isBeingDestroyed;

    public string Name { get; set; } = name;

    public int Layer
    {
        get;
        set
        {
            field = value;
            if (IsLive) LayerChanges++;
        }
    }

    /// <summary>Grows whenever a live node is given a layer, so that lists kept by layer can tell that they are stale.</summary>
    internal static int LayerChanges { get; private set; }

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }
    public Node Root => Parent is null ? this : Parent.Root;
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Whether the node is in the running scene, active or not.</summary>
    public bool IsLive { get; private set; }

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is live and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; setting it clamps, so <see cref="int.MaxValue"/> means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent._children.Remove(this)) return;

            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.WhenChildrenChanged();
        }
    }

    internal bool IsPersistent { get; set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed) return;

        IsActiveSelf = active;
        Parent?.WhenChildrenChanged();
        RefreshActivity();
    }

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(parent, Parent) || _isBeingDestroyed) return;
        if (parent is not null) CheckCanJoin(parent);

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null && IsLive) GameLoop.Current.World.Roots.Add(this);
        InvalidatePose();
        WhenParentChanged();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        SkipInterpolation();
        parent?.WhenChildrenChanged();
        if (parent is { IsLive: true }) MarkLive();
        RefreshActivity();
    }

    public bool IsSelfOrDescendantOf(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsSelfOrDescendantOf(ancestor) ?? false);

    public Node AddChild(string name, Vector3 localPosition = default) => AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Appends a child, which keeps its local pose.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on an active node it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null) throw new InvalidOperationException($"{component} already belongs to a node.");

        component.Node = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys the node and all below it at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Stage.Destroy(this, delay);

    /// <summary>Hides every child at once, so that layouts forget them, and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    /// <summary>A child was added, removed, moved or switched on or off.</summary>
    protected virtual void WhenChildrenChanged() { }

    protected virtual void WhenParentChanged() { }

    internal void Remove(Component component) => _components.Remove(component);

    internal void MarkLive()
    {
        if (IsLive) return;

        IsLive = true;
        foreach (var child in _children) child.MarkLive();
    }

    /// <summary>Sets the flags of the whole tree first, so that every callback already sees the new state everywhere.</summary>
    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive) return;

        using var affected = new Borrowed<Component>();
        UpdateActiveFlags(affected.List);
        foreach (var component in affected.List) component.Refresh();
    }

    internal void UpdateActiveFlags(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;

        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children) child.UpdateActiveFlags(affected);
    }

    internal Node CopyWithoutContents()
    {
        var copy = (Node)MemberwiseClone();
        copy._children = new(_children.Count);
        copy._components = new(_components.Count);
        copy.Parent = null;
        copy.IsLive = copy.IsActive = copy.IsPersistent = copy._isBeingDestroyed = false;
        copy._isPoseStale = true;
        copy.SkipInterpolation();
        return copy;
    }

    internal override void DestroyNow()
    {
        if (_isBeingDestroyed) return;

        _isBeingDestroyed = true;
        RefreshActivity();
        using var doomed = new Borrowed<Component>();
        CollectInChildren(doomed.List, includeInactive: true);
        foreach (var component in doomed.List) component.SayFarewell();
        Detach();
        Parent = null;
        MarkDestroyed();
    }

    bool ShouldBeActive => IsLive && IsActiveSelf && !_isBeingDestroyed && (Parent?.IsActive ?? true);

    void CheckCanJoin(Node parent)
    {
        if (parent.IsDestroyed) throw new InvalidOperationException($"{this} cannot go under the destroyed node {parent}.");
        if (parent.IsSelfOrDescendantOf(this)) throw new InvalidOperationException($"{this} cannot go under itself.");
        if (IsLive && !parent.IsLive) throw new InvalidOperationException($"The live node {this} cannot go into the template {parent}.");
    }

    void Detach()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent.WhenChildrenChanged();
        }
        else if (IsLive)
        {
            GameLoop.Current.World.Roots.Remove(this);
        }
    }

    void MarkDestroyed()
    {
        IsDestroyed = _isBeingDestroyed = true;
        IsLive = false;
        foreach (var component in _components) component.MarkDestroyed();
        foreach (var child in _children) child.MarkDestroyed();
        _components.Clear();
    }
}
