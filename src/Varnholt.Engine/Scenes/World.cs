/*
 * Keeps the live trees and decides which components get which callbacks. Place makes trees live
 * and refreshes their components; Enlist queues a component for its start and lists it under the
 * callbacks that its type overrides. Run starts the newcomers and then walks one list, dropping
 * stopped components as it goes. Doom only records a target and its due time, and DestroyDue later
 * carries it out.
 */
using System.Reflection;

namespace Varnholt.Engine.Scenes;

[Flags]
enum Callbacks { None = 0, Frame = 1, LateFrame = 2, Step = 4 }

/// <summary>The live nodes of one run, and which of their components are owed which callbacks.</summary>
sealed class World
{
    readonly Dictionary<Type, Callbacks> _overridden = [];
    readonly Dictionary<Callbacks, List<Component>> _listed = new() { [Callbacks.Frame] = [], [Callbacks.LateFrame] = [], [Callbacks.Step] = [] };
    readonly Queue<Component> _newcomers = [];
    readonly List<(SceneObject Target, double Due)> _doomed = [];

    public List<Node> Roots { get; } = [];

    /// <summary>Brings dormant trees to life together, so that each finds the others active when it is created.</summary>
    public void Place(params ReadOnlySpan<Node> roots)
    {
        using var affected = new Borrowed<Component>();
        foreach (var root in roots)
        {
            if (root.IsLive || root.Parent is not null) throw new InvalidOperationException($"{root} is not the root of a dormant tree.");

            Roots.Add(root);
            root.MarkLive();
            root.UpdateActiveFlags(affected.List);
        }
        foreach (var component in affected.List) component.Refresh();
    }

    public void Enlist(Component component)
    {
        if (!component.IsStarted) _newcomers.Enqueue(component);

        // ListedFor names the lists a component is still in, even if it has stopped since. Enabled
        // again before the next Run, it keeps its old place instead of being added twice.
        var missing = OverriddenBy(component.GetType()) & ~component.ListedFor;
        component.ListedFor |= missing;
        foreach (var (callback, list) in _listed)
        {
            if ((missing & callback) != 0) list.Add(component);
        }
    }

    public void StartNewcomers()
    {
        // Newcomers queued by a start are started in the same loop. One that is not running is
        // dropped, and Enlist queues it again as long as it has not started.
        while (_newcomers.TryDequeue(out var component))
        {
            if (component.IsStarted || !component.IsRunning) continue;

            component.IsStarted = true;
            Log.Guard(component, static newcomer => newcomer.WhenStarted());
        }
    }

    /// <summary>Calls the running components in the order in which they were enabled, and drops the others from the list.</summary>
    public void Run(Callbacks callback, Action<Component> call)
    {
        StartNewcomers();
        var list = _listed[callback];
        // Components listed during the walk land beyond count and wait for the next Run. With
        // three listed, one of them stopped and one more added meanwhile, kept ends at 2 and
        // RemoveRange(2, 1) closes the gap before the new one.
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~callback;
                continue;
            }
            list[kept++] = component;
            if (component.IsStarted) Log.Guard(component, call);
        }
        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Action<Component> call)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsRunning) Log.Guard(component, call);
        }
    }

    public void Doom(SceneObject target, float delay) => _doomed.Add((target, Clock.ExactTime + delay));

    public void DestroyDue()
    {
        // Entries to keep move to the front; kept never passes i, so no unread entry is
        // overwritten.
        var kept = 0;
        // Farewells may doom more objects; the list is walked to its growing end.
        for (var i = 0; i < _doomed.Count; i++)
        {
            var entry = _doomed[i];
            if (entry.Target.IsDestroyed) continue;

            if (entry.Due <= Clock.ExactTime) entry.Target.DestroyNow();
            else _doomed[kept++] = entry;
        }
        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    public void DestroyRoots(bool includePersistent)
    {
        foreach (var root in Roots.FindAll(root => includePersistent || !root.IsPersistent)) root.DestroyNow();
    }

    Callbacks OverriddenBy(Type type)
    {
        if (_overridden.TryGetValue(type, out var known)) return known;

        return _overridden[type] = IfOverridden(type, nameof(Component.EachFrame), Callbacks.Frame)
            | IfOverridden(type, nameof(Component.EachLateFrame), Callbacks.LateFrame)
            | IfOverridden(type, nameof(Component.EachStep), Callbacks.Step);
    }

    /// <summary>
    /// Reflection finds the most derived override, so Component as the declaring type means there
    /// is none.
    /// </summary>
    static Callbacks IfOverridden(Type type, string method, Callbacks callback) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component) ? Callbacks.None : callback;
}
