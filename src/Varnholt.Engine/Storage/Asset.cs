namespace Varnholt.Engine.Storage;

/// <summary>Data that outlives scenes and is shared, not duplicated, when a node or another asset is copied.</summary>
public abstract class Asset
{
    /// <summary>A deep copy of one asset; the other assets and the templates that it refers to are shared.</summary>
    public static T Copy<T>(T asset) where T : Asset => (T)new Copier().CopyObject(asset);
}
