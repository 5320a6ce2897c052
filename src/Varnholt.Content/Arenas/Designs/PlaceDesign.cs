using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Arenas.Dressing;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>How one place looks.</summary>
abstract class PlaceDesign
{
    protected PlaceDesign(int slices, float shadeReach) => Art = new(GetType().Name, slices, () => Model().Aged(shadeReach), BakedLight);

    /// <summary>The slow work that building needs, in pieces that may run side by side on any thread.</summary>
    public virtual IEnumerable<Action> Chores => [Art.Prepare];

    protected SceneryArt Art { get; }

    /// <summary>Lets the scenery's meshes go, until the place is built again.</summary>
    public void Forget() => Art.Forget();

    protected IReadOnlyList<Fire> Fires { get; init; } = [];

    /// <summary>Sunlight thrown back by the sand, in linear colour: it keeps shaded walls warm and gives them form.</summary>
    protected Vector3 Bounce { get; init; }

    /// <summary>Late afternoon air, with shade bright enough to fight in.</summary>
    protected static Atmosphere Afternoon(uint haze, float hazeStart, float hazeDistance, float vignette = 0.25f) => new()
    {
        SkyLight = Color.Hex(0x8CA0E2),
        GroundLight = Color.Hex(0x9C8470),
        Fog = Color.Hex(haze),
        FogStart = hazeStart,
        FogDistance = hazeDistance,
        Vignette = vignette,
    };

    /// <summary>The scenery and its fires.</summary>
    protected Node BuildScenery(string name) => new Node(name).With(Art.Build(), new Node("Fires").With([.. Fires.Select(fire => fire.Build())]));

    /// <summary>Everything that stands still. It is called once, and not at all while the art cache holds its result.</summary>
    protected abstract Structure Model();

    Vector3 BakedLight(Surface surface, Vertex vertex)
    {
        var facing = MathF.Max(Vector3.Dot(vertex.Normal, -(vertex.Position + Vector3.Up * 4).Normalized), 0);
        var light = Bounce * (surface == Surface.Cloth ? 2 : 0.26f + 0.75f * facing);
        for (var i = 0; i < Fires.Count; i++)
            light += Fires[i].LightOn(vertex);
        return light * (1 - vertex.Occlusion * vertex.Occlusion);
    }
}
