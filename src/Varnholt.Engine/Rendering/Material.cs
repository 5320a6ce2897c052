namespace Varnholt.Engine.Rendering;

/// <summary>How a surface covers what lies behind it. For the last two, the alpha of vertex colours is opacity.</summary>
public enum Blend { Opaque, Cutout, Transparent, Additive }

/// <summary>How a surface takes light. Materials are shared; a colour for one instance is set on its renderer.</summary>
public sealed class Material(string name = "") : Asset
{
    public const float MattGloss = 0.15f;

    public string Name { get; init; } = name;
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>Repeats of the texture for each unit of the mesh's coordinates, or for each metre if it is world-mapped.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Lays the texture along the world's axes, so that ground and walls need no coordinates of their own.</summary>
    public bool IsWorldMapped { get; set; }

    /// <summary>0 is matt, 1 is polished. Up to <see cref="MattGloss"/> there is neither highlight nor rim, which draws faster.</summary>
    public float Gloss { get; set; } = 0.1f;

    /// <summary>0 for skin, cloth and stone; 1 for bare metal.</summary>
    public float Metal { get; set; }

    /// <summary>The strength of the light along the silhouette.</summary>
    public float Rim { get; set; } = 0.3f;

    /// <summary>Light that the surface gives off; it may exceed 1. An unlit material is brightened by it.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Blend Blend { get; set; }
    public bool IsUnlit { get; set; }
    public bool IsDoubleSided { get; set; }

    /// <summary>Lies on another surface: wins the depth test against it, and shows nothing beyond the edges of its texture.</summary>
    public bool IsDecal { get; set; }

    /// <summary>Shows through whatever stands in front of it. For blended materials, such as those of labels and markers.</summary>
    public bool IsOnTop { get; set; }

    public bool IsBlended => Blend >= Blend.Transparent;

    /// <summary>The name under which the game may recolour this material on a renderer, if any.</summary>
    public string? TintName { get; set; }
}
