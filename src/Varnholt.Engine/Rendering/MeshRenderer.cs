namespace Varnholt.Engine.Rendering;

/// <summary>Draws a mesh with one material at its node.</summary>
public class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = new();
    public bool CastsShadow { get; set; } = true;

    /// <summary>Replaces the material's colour for this instance alone.</summary>
    public Color? Tint { get; set; }

    public bool HasColor(string name) => Material.TintName == name;

    public Color GetColor(string name) => HasColor(name) ? Tint ?? Material.Color : Color.Black;

    /// <summary>Recolours this instance if its material answers to the name.</summary>
    public void SetColor(string name, Color color)
    {
        if (HasColor(name)) Tint = color;
    }
}
