using System.Collections;
using System.Reflection;
using Varnholt.Desktop;
using Varnholt.Game.Debug;

namespace Varnholt.Dev.Lint;

/// <summary>The component that holds something, if a component does, and the field through which it does.</summary>
readonly record struct Holder(Component? Owner, FieldInfo? Field)
{
    /// <summary>The field as Class.field, or nothing.</summary>
    public string Name => Field is null ? "" : $"{Field.DeclaringType!.Name}.{Field.Name}";
}

/// <summary>Every registered resource and scene and the catalogue, built but not running, with all that they refer to.</summary>
public sealed class Inventory
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly GameCode = typeof(EntityProfilesDb).Assembly;

    readonly List<(object Value, string Source)> _found = [];
    readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Node, HashSet<Holder>> _holders = new(ReferenceEqualityComparer.Instance);
    readonly Stack<(object? Value, object? Holder, Holder Via)> _waiting = [];
    readonly HashSet<Assembly> _assemblies;

    internal Inventory() : this(
        [
            .. Resources.Paths<object>().ToList().Select(path => (path, (Func<object?>)(() => Resources.Load<object>(path)))),
            .. SceneLoader.All.Select(scene => ($"scene {scene.Name}", (Func<object?>)(() => Build(scene)))),
            ("the catalogue", () => EntityProfilesDb.Instance),
        ],
        GameStartup.Assemblies.SelectMany(assembly => assembly.GetTypes()),
        type => type.Assembly == GameCode,
        type => type.Namespace?.StartsWith(typeof(ShowForAdmin).Namespace!, StringComparison.Ordinal) == true)
    {
    }

    /// <param name="roots">Where to start, each with the name of its resource or scene.</param>
    /// <param name="code">The classes whose code is read; those of the engine are not judged.</param>
    /// <param name="isRunTimeCode">Whether a class's code runs in play, rather than only building templates.</param>
    /// <param name="isAdminCode">Whether a class belongs to the administrators' tools.</param>
    internal Inventory(IEnumerable<(string Source, Func<object?> Make)> roots, IEnumerable<Type> code, Func<Type, bool> isRunTimeCode, Func<Type, bool> isAdminCode)
    {
        var types = code.ToList();
        Code = new(types);
        Classes = types.FindAll(type => type.Assembly != typeof(Node).Assembly);
        _assemblies = [typeof(Node).Assembly, .. types.Select(type => type.Assembly)];
        (IsRunTimeCode, IsAdminCode) = (isRunTimeCode, isAdminCode);
        foreach (var (source, make) in roots) Explore(source, make);
    }

    /// <summary>The English texts by key.</summary>
    public IReadOnlyDictionary<string, string> Texts => field ??= TextLine.ReadAll("en").DistinctBy(line => line.Key).ToDictionary(line => line.Key, line => line.Text);

    /// <summary>What threw while it was being made.</summary>
    internal List<Finding> Failures { get; } = [];

    internal CodeIndex Code { get; }

    /// <summary>The component and state behaviour classes that are in play.</summary>
    internal HashSet<Type> Placed => field ??= PlacementRule.Placed(this);

    /// <summary>Which fields hold something that code may show.</summary>
    internal ShowFlow Showing => field ??= new(Code.Methods.Select(method => method.Method));

    /// <summary>The game's own classes, which the rules judge.</summary>
    internal List<Type> Classes { get; }

    internal Func<Type, bool> IsRunTimeCode { get; }

    internal Func<Type, bool> IsAdminCode { get; }

    /// <summary>
    /// Whether anything but its own parent, children and components holds a node or one of its components, so that code could show it.
    /// </summary>
    internal bool IsHeld(Node node) => _holders.ContainsKey(node);

    /// <summary>What holds a node or one of its components.</summary>
    internal IEnumerable<Holder> HoldersOf(Node node) => _holders.GetValueOrDefault(node) ?? [];

    /// <summary>Everything of a type, each with the resource or scene through which it was first reached.</summary>
    public IEnumerable<(T Value, string Source)> All<T>() => _found.Where(each => each.Value is T).Select(each => ((T)each.Value, each.Source));

    void Hold(Node node, Holder via)
    {
        if (!_holders.TryGetValue(node, out var holders)) _holders[node] = holders = [];
        holders.Add(via);
    }

    static List<Node> Build(SceneRecipe scene)
    {
        scene.Prepare?.Invoke(_ => { });
        return [.. scene.Build()];
    }

    /// <summary>What a value refers to, each with the field that holds it; what a collection or a delegate holds, with no field of its own.</summary>
    IEnumerable<(object? Part, FieldInfo? Via)> PartsOf(object value) => value switch
    {
        Node node => ((object?[])[node.Parent, .. node.Children, .. node.Components]).Select(part => (part, (FieldInfo?)null)),
        Func<SceneObject> build => [(build(), (FieldInfo?)null)],
        Delegate call => call.GetInvocationList().Select(each => (each.Target, (FieldInfo?)null)),
        Mesh or Texture or string => [],
        Array array when array.GetType().GetElementType()!.IsPrimitive => [],
        ICollection items => items.Cast<object?>().Select(item => (item, (FieldInfo?)null)),
        _ when value.GetType() is { GenericTypeArguments: [var made] } type && type.Name == typeof(Lazy<>).Name =>
            made.IsAssignableTo(typeof(SceneObject)) ? [(type.GetProperty(nameof(Lazy<>.Value))!.GetValue(value), null)] : [],
        _ => FieldsOf(value.GetType()).Select(field => (field.GetValue(value), (FieldInfo?)field)),
    };

    // Of the framework's own types, only pairs and tuples are looked into.
    IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type != null && (_assemblies.Contains(type.Assembly) || type is { IsValueType: true, IsGenericType: true })
            ? type.GetFields(Declared).Where(field => !field.FieldType.IsPrimitive && !field.FieldType.IsEnum).Concat(FieldsOf(type.BaseType))
            : [];

    void Explore(string source, Func<object?> make)
    {
        try
        {
            _waiting.Push((make(), null, new(null, null)));
            while (_waiting.TryPop(out var next))
            {
                var (value, holder, via) = next;
                if (holder is not (null or Node) && value is Node or Component && !(holder is Component own && ReferenceEquals(own.Node, value)))
                    Hold(value as Node ?? ((Component)value).Node, via);
                if (value == null || !_seen.Add(value)) continue;

                _found.Add((value, source));
                foreach (var (part, field) in PartsOf(value))
                    _waiting.Push((part, value, value is Component component ? new(component, field) : new(via.Owner, field ?? via.Field)));
            }
        }
        catch (Exception exception)
        {
            Failures.Add(new("broken", source, exception.ToString()));
        }
    }
}
