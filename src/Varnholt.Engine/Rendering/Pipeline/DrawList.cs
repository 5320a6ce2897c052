using System.Runtime.InteropServices;

namespace Varnholt.Engine.Rendering.Pipeline;

/// <summary>Everything that one view shows, culled and in drawing order. It is plain data: a window only has to draw it.</summary>
public sealed class DrawList
{
    const int StillShadowSize = 2048;
    const float StillShadowReach = 70;

    readonly StainBatches _stains = new();
    readonly Dictionary<(Mesh Mesh, int FirstBone), int> _posed = [];
    (Vector3 Center, float Radius) _shadowFocus;
    int _firstUnclaimedVertex;

    public View View { get; private set; }
    public QualityLevel Quality { get; private set; } = Rendering.Quality.Levels[^1];
    public Atmosphere Atmosphere { get; private set; } = null!;
    public CameraBackground Background { get; private set; }
    public Color BackgroundColor { get; private set; }
    public Light? Sun { get; private set; }

    /// <summary>Those that reach into the view, nearest first.</summary>
    public List<Light> PointLights { get; } = [];

    public List<DrawItem> Opaque { get; } = [];
    public List<DrawItem> Blended { get; } = [];
    public ShadowPass StillShadows { get; } = new();
    public ShadowPass MovingShadows { get; } = new();
    public List<Matrix4x4> Bones { get; } = [];
    public List<EffectVertex> EffectVertices { get; } = [];

    /// <summary>
    /// The vertices of skinned meshes, posed once for every pass that draws them. A software rasteriser would otherwise blend the bones
    /// of each vertex anew in each pass, at several times the cost.
    /// </summary>
    public List<PosedVertex> PosedVertices { get; } = [];

    internal TextLines TextLines { get; } = new();

    /// <summary>Fills the list with the running scene as a camera sees it.</summary>
    public void Collect(Camera camera)
    {
        var (view, scene, reach) = (camera.View, RenderScene.Current, Atmosphere.Current.ShadowDistance * Rendering.Quality.Current.ShadowReach);
        (Background, BackgroundColor, Quality) = (camera.Background, camera.BackgroundColor, scene.Quality);
        Begin(view, Atmosphere.Current, scene.Lights, (view.Position + view.Forward * (reach * 0.42f), reach * 0.58f));
        foreach (var renderer in scene.Renderers)
        {
            if ((camera.LayerMask & (1 << renderer.Node.Layer)) != 0) Log.Guard((renderer, list: this), static each => each.renderer.Submit(each.list));
        }
        End();
        // The room that the last scene's fighters took would otherwise stay with the menu for as long as the game runs.
        if (scene.HasChangedScene && PosedVertices.Capacity > 2 * PosedVertices.Count) PosedVertices.Capacity = PosedVertices.Count;
    }

    /// <summary>Fills the list with some renderers alone, live or dormant, at the best quality.</summary>
    internal void Collect(View view, IEnumerable<Renderer> renderers, Node lighting, Bounds subject, CameraBackground background)
    {
        Background = background;
        var lights = lighting.GetAllInChildren<Light>(includeInactive: true);
        Begin(view, lighting.GetInChildren<Atmosphere>(includeInactive: true)!, lights, (subject.Center, subject.Extents.Length() * 1.15f));
        foreach (var renderer in renderers) renderer.Submit(this);
        End();
    }

    internal bool NeedsShadowOf(in Bounds bounds, bool isStatic) =>
        Sun is { CastsShadows: true } && (isStatic || MovingShadows.Shades(bounds, _shadowFocus.Center, _shadowFocus.Radius));

    /// <summary>Adds a stain that is in view, to be drawn together with those that look alike.</summary>
    internal void AddStain(Decal stain) => _stains.Add(stain);

    internal void AddCaster(in DrawItem item, bool isStatic) => (isStatic ? StillShadows : MovingShadows).Add(Posed(item));

    internal void Add(in DrawItem given)
    {
        var item = Posed(given);
        if (item.Material.IsBlended)
        {
            var group = item.Material.IsDecal ? 0 : item.Material.IsOnTop ? 2 : 1;
            Blended.Add(item with { Order = (group, -Vector3.Distance(item.Bounds.Center, View.Position), Blended.Count) });
        }
        else
        {
            // Near and small things first, so that the ground and walls behind them are never shaded.
            var depth = Vector3.Distance(item.Bounds.Center, View.Position) + item.Bounds.Extents.Length();
            Opaque.Add(item with { Order = (item.Outline == null ? 0 : 1, depth, Opaque.Count) });
        }
    }

    /// <summary>
    /// Poses a skinned item's mesh, unless it has been already for these bones. An outline pushes the surface out along normals of its
    /// own, and swaying goes by the mesh's own placement, so those items are left to the graphics card.
    /// </summary>
    DrawItem Posed(in DrawItem item)
    {
        if (item is not { BoneCount: > 0, Outline: null, Mesh: { Skin.Length: > 0 } mesh } || item.Sway != default) return item;

        ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(_posed, (mesh, item.FirstBone), out var isPosed);
        if (!isPosed)
        {
            first = PosedVertices.Count;
            CollectionsMarshal.SetCount(PosedVertices, first + mesh.Positions.Length);
            var palette = CollectionsMarshal.AsSpan(Bones).Slice(item.FirstBone, item.BoneCount);
            Skinning.Pose(mesh, palette, CollectionsMarshal.AsSpan(PosedVertices)[first..]);
        }
        return item with { FirstPosedVertex = first };
    }

    /// <summary>Adds a quad, given round its edge, to the effect that <see cref="EndEffect"/> will close.</summary>
    internal void AddQuad(in EffectVertex a, in EffectVertex b, in EffectVertex c, in EffectVertex d) => EffectVertices.AddRange(a, b, c, a, c, d);

    internal void EndEffect(Material material, Color tint)
    {
        var vertices = CollectionsMarshal.AsSpan(EffectVertices)[_firstUnclaimedVertex..];
        if (vertices.IsEmpty) return;

        var bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices) bounds = bounds.Including(vertex.Position);
        if (View.Sees(bounds)) Add(new(material, tint, bounds) { FirstVertex = _firstUnclaimedVertex, VertexCount = vertices.Length });
        _firstUnclaimedVertex = EffectVertices.Count;
    }

    void Begin(View view, Atmosphere atmosphere, List<Light> lights, (Vector3, float) shadowFocus)
    {
        (View, Atmosphere, _shadowFocus, _firstUnclaimedVertex) = (view, atmosphere, shadowFocus, 0);
        Opaque.Clear();
        Blended.Clear();
        Bones.Clear();
        EffectVertices.Clear();
        PosedVertices.Clear();
        _posed.Clear();
        TextLines.Clear();
        PointLights.Clear();
        _stains.Begin();

        Sun = lights.Find(static light => light.Kind == LightKind.Sun);
        var sunRotation = Sun == null ? Quaternion.Identity : Sun.Node.Rotation;
        StillShadows.Begin(sunRotation, StillShadowSize);
        MovingShadows.Begin(sunRotation, Quality.ShadowSize);
        foreach (var light in lights)
        {
            if (light.Kind == LightKind.Point && view.Sees(Bounds.Around(light.Node.Position, new(2 * light.Range)))) AddPointLight(light);
        }
    }

    void AddPointLight(Light light)
    {
        var place = 0;
        while (place < PointLights.Count && Distance(PointLights[place]) <= Distance(light)) place++;
        PointLights.Insert(place, light);

        float Distance(Light each) => Vector3.Distance(each.Node.Position, View.Position);
    }

    void End()
    {
        _stains.End(this);
        TextLines.Draw(this);
        Opaque.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Blended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        StillShadows.CoverCasters(StillShadowReach);
        MovingShadows.Cover(_shadowFocus.Center, _shadowFocus.Radius);
    }
}
