using System.Collections;
using System.Reflection;
using Varnholt.Desktop;

namespace Varnholt.Dev.Lint;

/// <summary>Every registered resource and scene and the catalogue, built but not running, with all that they refer to.</summary>
public sealed class Inventory
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<(object Value, string Source)> _found = [];
    readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    readonly Stack<object?> _waiting = [];

    internal Inventory()
    {
        foreach (var path in Resources.Paths<object>().ToList()) Explore(path, () => Resources.Load<object>(path));
        foreach (var scene in SceneLoader.All) Explore($"scene {scene.Name}", () => Build(scene));
        Explore("the catalogue", () => EntityProfilesDb.Instance);
    }

    /// <summary>The English texts by key.</summary>
    public IReadOnlyDictionary<string, string> Texts { get; } = TextLine.ReadAll("en").DistinctBy(line => line.Key).ToDictionary(line => line.Key, line => line.Text);

    /// <summary>What threw while it was being made.</summary>
    internal List<Finding> Failures { get; } = [];

    internal CodeIndex Code { get; } = new(GameStartup.Assemblies);

    /// <summary>Everything of a type, each with the resource or scene through which it was first reached.</summary>
    public IEnumerable<(T Value, string Source)> All<T>() => _found.Where(each => each.Value is T).Select(each => ((T)each.Value, each.Source));

    static List<Node> Build(SceneRecipe scene)
    {
        scene.Prepare?.Invoke(_ => { });
        return [.. scene.Build()];
    }

    static IEnumerable PartsOf(object value) => value switch
    {
        Node node => (object?[])[node.Parent, .. node.Children, .. node.Components],
        Func<SceneObject> build => new[] { build() },
        Mesh or Texture or string => Array.Empty<object>(),
        Array array when array.GetType().GetElementType()!.IsPrimitive => Array.Empty<object>(),
        ICollection items => items,
        _ when value.GetType() is { GenericTypeArguments: [var made] } type && type.Name == typeof(Lazy<>).Name =>
            made.IsAssignableTo(typeof(SceneObject)) ? new[] { type.GetProperty(nameof(Lazy<>.Value))!.GetValue(value) } : [],
        _ => FieldsOf(value.GetType()).Select(field => field.GetValue(value)),
    };

    // Of the framework's own types, only pairs and tuples are looked into.
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type != null && (GameStartup.Assemblies.Contains(type.Assembly) || type is { IsValueType: true, IsGenericType: true })
            ? type.GetFields(Declared).Where(field => !field.FieldType.IsPrimitive && !field.FieldType.IsEnum).Concat(FieldsOf(type.BaseType))
            : [];

    void Explore(string source, Func<object?> make)
    {
        try
        {
            _waiting.Push(make());
            while (_waiting.TryPop(out var value))
            {
                if (value == null || !_seen.Add(value)) continue;

                _found.Add((value, source));
                foreach (var part in PartsOf(value)) _waiting.Push(part);
            }
        }
        catch (Exception exception)
        {
            Failures.Add(new("broken", source, exception.ToString()));
        }
    }
}
