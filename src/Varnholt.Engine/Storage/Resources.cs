using System.Collections.Concurrent;

namespace Varnholt.Engine.Storage;

/// <summary>Templates, pictures, sounds and data by path. Each is made on first use, on any thread, and is the same object ever after.</summary>
public static class Resources
{
    static readonly ConcurrentDictionary<string, Entry[]> Entries = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The shipped <c>assets</c> folder.</summary>
    public static string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Names a resource, replacing one of the same path and type.</summary>
    public static void Register<T>(string path, Func<T> make) where T : class
    {
        var entry = new Entry(typeof(T), new(make));
        Entries.AddOrUpdate(Normalize(path), [entry], (_, others) => [entry, .. others.Where(other => other.Type != entry.Type)]);
    }

    /// <summary>The resource of a path and type, or null. A template can be asked for as its root node or as a component on that node.</summary>
    public static T? Load<T>(string? path) where T : class => Lookup<T>(path)?.Value.Value switch
    {
        T match => match,
        Node template => template.Get<T>(),
        Component component => component.Node as T ?? component.Get<T>(),
        _ => null,
    };

    /// <summary>A resource that the game ships.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Tells whether a resource is registered, without making it.</summary>
    public static bool Exists<T>(string? path) where T : class => Lookup<T>(path) is not null;

    public static IEnumerable<string> Paths<T>(string prefix = "") where T : class =>
        Entries.Keys.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && Exists<T>(path)).Order(StringComparer.Ordinal);

    /// <summary>A registered text, or else a file under <c>assets</c> with or without its extension; null when there is neither.</summary>
    public static string? ReadText(string path)
    {
        if (Load<string>(path) is { } registered) return registered;

        var file = Path.Combine(AssetFolder, Normalize(path));
        return new[] { file, file + ".tsv", file + ".txt" }.Where(File.Exists).Select(File.ReadAllText).FirstOrDefault();
    }

    static Entry? Lookup<T>(string? path) =>
        path is not null && Entries.TryGetValue(Normalize(path), out var entries) ? Array.Find(entries, static entry => entry.Serves(typeof(T))) : null;

    static string Normalize(string path) => path.Replace('\\', '/');

    sealed record Entry(Type Type, Lazy<object> Value)
    {
        public bool Serves(Type wanted) =>
            Type.IsAssignableTo(wanted) || wanted.IsAssignableTo(Type)
            || (Type.IsAssignableTo(typeof(SceneObject)) && wanted.IsAssignableTo(typeof(SceneObject)));
    }
}
