namespace Varnholt.Game.Data.Values;

/// <summary>What every <see cref="ResourceRef{T}"/> can tell without its type being known.</summary>
public interface IResourceRef
{
    string? Path { get; }

    /// <summary>Whether there is such a resource; asking does not make it.</summary>
    bool Resolves { get; }
}

/// <summary>A picture, template or sound, given directly or by a resource path that is only loaded when asked for.</summary>
public readonly struct ResourceRef<T> : IResourceRef where T : class
{
    readonly T? _given;

    public ResourceRef(string path) => Path = path;

    ResourceRef(T? given) => _given = given;

    public string? Path { get; }
    public T? Value => Path == null ? _given : Resources.Load<T>(Path);
    public bool Resolves => _given != null || Resources.Exists<T>(Path);

    public static implicit operator ResourceRef<T>(T? value) => new(value);

    public static implicit operator T?(ResourceRef<T> reference) => reference.Value;
}
