namespace Varnholt.Engine.Rendering;

/// <summary>Which parts of a thing are marked. A silhouette fills the parts that something else hides.</summary>
public enum OutlineMode { All, Visible, Hidden, AllAndSilhouette, SilhouetteOnly }

/// <summary>Draws a line round the meshes at and below its node.</summary>
public sealed class MeshOutline : Component
{
    readonly List<MeshRenderer> _outlined = [];
    IReadOnlyList<Predicate<Renderer>> _filter = [];

    public OutlineMode Mode { get; set; } = OutlineMode.Visible;
    public Color Color { get; set; } = Color.White;

    /// <summary>In half pixels of a screen that is 720 high.</summary>
    public float Width { get; set; } = 4;

    public IReadOnlyList<MeshRenderer> Renderers => _outlined;

    /// <summary>Leaves out every renderer that one of the predicates matches.</summary>
    public void SetRendererFilter(params IReadOnlyList<Predicate<Renderer>> filter)
    {
        _filter = filter;
        UpdateRenderers();
    }

    /// <summary>Collects the renderers again, after something was picked up or lost. A renderer whose mesh changes needs no update.</summary>
    public void UpdateRenderers()
    {
        Release();
        _outlined.AddRange(GetAllInChildren<MeshRenderer>().Where(renderer => !_filter.Any(excludes => excludes(renderer))));
        foreach (var renderer in _outlined) renderer.Outline = this;
    }

    protected override void WhenEnabled() => UpdateRenderers();

    protected override void WhenDisabled() => Release();

    void Release()
    {
        // A successor may have taken the renderers over while this outline waited for its destruction.
        foreach (var renderer in _outlined.Where(renderer => ReferenceEquals(renderer.Outline, this))) renderer.Outline = null;
        _outlined.Clear();
    }
}
