namespace Varnholt.Engine.Rendering;

/// <summary>How a surface takes light. Materials are shared; a colour for one instance is set on its renderer.</summary>
public sealed class Material(string name = "") : Asset
{
    public string Name { get; init; } = name;
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>0 is matt, 1 is polished.</summary>
    public float Gloss { get; set; } = 0.1f;

    /// <summary>0 for skin, cloth and stone; 1 for bare metal.</summary>
    public float Metal { get; set; }

    public Color Emission { get; set; } = Color.Black;

    /// <summary>The name under which the game may recolour this material on a renderer, if any.</summary>
    public string? TintName { get; set; }
}
