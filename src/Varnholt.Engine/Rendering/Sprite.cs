namespace Varnholt.Engine.Rendering;

/// <summary>A picture for the interface: an icon, a baked panel or a render of a model.</summary>
public abstract class Sprite : Asset
{
    public string Name { get; init; } = "";

    /// <summary>The natural size in interface units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Makes the picture at about a size in pixels, or gives null while it cannot be made. Callers cache the result.</summary>
    public abstract Texture? Rasterize(int width, int height);

    /// <summary>
    /// A picture to show in the meantime while <see cref="Rasterize"/> gives null, such as one made at another size, or null for none.
    /// Callers show it only until the picture itself can be made.
    /// </summary>
    public virtual Texture? StandIn() => null;
}
