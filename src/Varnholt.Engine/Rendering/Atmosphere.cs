using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering;

/// <summary>A scene's sky, ambient light and haze. The one enabled last holds; its defaults are a late afternoon.</summary>
public sealed class Atmosphere : Component
{
    static readonly Atmosphere Default = new();

    public static Atmosphere Current => RenderScene.Current.Atmospheres is [.., var last] ? last : Default;

    /// <summary>Ambient light on what faces up.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x7C98C4);

    /// <summary>Ambient light on what faces down: the glow of the ground.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x887460);

    public Color Zenith { get; set; } = Color.Hex(0x3474C4);
    public Color Horizon { get; set; } = Color.Hex(0xFFD08C);
    public Color Clouds { get; set; } = Color.Hex(0xFFE8D2);

    /// <summary>From 0 for a clear sky to 1 for an overcast one.</summary>
    public float CloudCover { get; set; } = 0.4f;

    /// <summary>The brightness of the stars; 0 by day.</summary>
    public float Stars { get; set; }

    /// <summary>The width of the sun's or moon's disc in degrees.</summary>
    public float SunSize { get; set; } = 3;

    /// <summary>The colour of the haze, and of the sky below the horizon.</summary>
    public Color Fog { get; set; } = Color.Hex(0xF6D6A0);

    /// <summary>Metres of clear air before the haze begins.</summary>
    public float FogStart { get; set; } = 12;

    /// <summary>Metres of haze that hide half of what lies behind; infinite for none.</summary>
    public float FogDistance { get; set; } = 220;

    public float Exposure { get; set; } = 1;

    /// <summary>How much the corners of the view darken.</summary>
    public float Vignette { get; set; } = 0.2f;

    /// <summary>Metres ahead of the camera within which moving things cast shadows. Less is sharper.</summary>
    public float ShadowDistance { get; set; } = 24;

    /// <summary>Whether haze changes any of a box seen from a point; what lies within <see cref="FogStart"/> keeps its colour.</summary>
    public bool Hazes(in Bounds bounds, Vector3 eye) => float.IsFinite(FogDistance) && bounds.FarthestDistance(eye) > FogStart;

    public static Atmosphere Night() => new()
    {
        SkyLight = Color.Hex(0x4A5A8C),
        GroundLight = Color.Hex(0x38323E),
        Zenith = Color.Hex(0x0A1230),
        Horizon = Color.Hex(0x2C3C68),
        Clouds = Color.Hex(0x3C4668),
        CloudCover = 0.3f,
        Stars = 1,
        Fog = Color.Hex(0x242F54),
        FogDistance = 120,
        Vignette = 0.3f,
    };

    protected override void WhenEnabled() => RenderScene.Current.Atmospheres.Add(this);

    protected override void WhenDisabled() => RenderScene.Current.Atmospheres.Remove(this);
}
