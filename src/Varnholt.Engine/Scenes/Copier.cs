/*
 * Copies a node tree in two passes: CopyStructure builds dormant nodes with newly constructed
 * components, then CopyFields fills those components as their CopyPlan directs. CopyValue decides
 * whether a value is shared or copied and recurses through the helpers for objects, arrays,
 * dictionaries and delegates. They share _copies, which maps originals to twins, so a second
 * reference to a copied object finds the same twin.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Varnholt.Engine.Scenes;

/// <summary>One deep copy. References into the copied tree are remapped; other nodes and all assets are shared.</summary>
sealed class Copier
{
    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Grows when a lookup leads to a twin, which tells CopyHandler whether a closure was affected.
    /// </summary>
    int _remapCount;

    /// <summary>Makes the whole dormant tree first and fills the components in afterwards, so that they can point anywhere in it.</summary>
    public void CopyTree(Node root)
    {
        var components = new List<Component>();
        CopyStructure(root, components);
        foreach (var source in components) CopyFields(source, _copies[source]);
    }

    public object? CopyValue(object? value)
    {
        if (value is null) return null;
        if (_copies.TryGetValue(value, out var known))
        {
            if (!ReferenceEquals(known, value)) _remapCount++;
            return known;
        }

        // A SceneObject that gets this far is not in _copies, so it lies outside the tree and
        // stays shared.
        return value switch
        {
            SceneObject => value,
            Delegate handlers => CopyHandlers(handlers),
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ when CopyPlan.For(value.GetType()).IsShared => value,
            _ => CopyObject(value),
        };
    }

    object CopyObject(object source)
    {
        // Recorded before its fields are copied, so that a cycle back to the source finds this
        // twin instead of recursing forever.
        var copy = _copies[source] = ShallowClone(source);
        foreach (var field in CopyPlan.For(source.GetType()).Dropped) field.SetValue(copy, null);
        CopyFields(source, copy);
        return copy;
    }

    Node CopyStructure(Node source, List<Component> components)
    {
        var copy = source.CopyWithoutContents();
        _copies[source] = copy;
        foreach (var component in source.Components)
        {
            // The twin node is dormant, so Add runs no callbacks on the still unfilled component.
            _copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            components.Add(component);
        }
        foreach (var child in source.Children) copy.AddChild(CopyStructure(child, components));
        return copy;
    }

    void CopyFields(object source, object copy)
    {
        foreach (var field in CopyPlan.For(source.GetType()).Copied) field.SetValue(copy, CopyValue(field.GetValue(source)));
    }

    Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        _copies[source] = copy;
        var element = source.GetType().GetElementType()!;
        if (source.Rank > 1 || (element.IsSealed && CopyPlan.For(element).IsShared)) return copy;

        for (var i = 0; i < source.Length; i++) copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    // Filled anew, since remapped keys hash differently.
    IDictionary CopyDictionary(IDictionary source)
    {
        if (source.IsReadOnly) return source;

        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        _copies[source] = copy;
        foreach (DictionaryEntry entry in source) copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    Delegate? CopyHandlers(Delegate handlers) => Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), CopyHandler));

    /// <summary>A lambda's captured variables are copied only if they lead into the tree.</summary>
    Delegate CopyHandler(Delegate handler)
    {
        if (handler.Target is not { } target) return handler;

        var remapsBefore = _remapCount;
        var twin = CopyValue(target);
        // A lambda that captured a node of the tree raises the count, say from 0 to 1, and is
        // bound to the twin closure; one that captured only a number leaves it at 0.
        if (_remapCount != remapsBefore) return handler.Method.CreateDelegate(handler.GetType(), twin);

        // Mapping the target to itself replaces the unused twin, so later handlers on the same
        // closure keep the original too.
        _copies[target] = target;
        return handler;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object ShallowClone(object source);
}
