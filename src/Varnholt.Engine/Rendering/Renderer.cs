using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering;

/// <summary>Anything that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = new();

    /// <summary>Replaces the material's colour for this instance alone.</summary>
    public Color? Tint { get; set; }

    public Color Color => Tint ?? Material.Color;

    public bool HasColor(string name) => Material.TintName == name;

    public Color GetColor(string name) => HasColor(name) ? Color : Color.Black;

    /// <summary>Recolours this instance if its material answers to the name.</summary>
    public void SetColor(string name, Color color)
    {
        if (HasColor(name)) Tint = color;
    }

    internal abstract void Submit(DrawList list);

    protected override void WhenEnabled() => RenderScene.Current.Renderers.Add(this);

    protected override void WhenDisabled() => RenderScene.Current.Renderers.Remove(this);
}
