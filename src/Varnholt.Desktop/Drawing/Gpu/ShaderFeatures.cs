namespace Varnholt.Desktop.Drawing.Gpu;

/// <summary>The switches of the shaders, most of them the surface shader's; each is a preprocessor name there, in capitals with underscores.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Instanced = 1 << 1,
    Swaying = 1 << 2,
    Textured = 1 << 3,
    WorldMapped = 1 << 4,
    Cutout = 1 << 5,
    VertexAlpha = 1 << 6,
    Decal = 1 << 7,
    Unlit = 1 << 8,
    Glossy = 1 << 9,
    PointLights = 1 << 10,
    StillShadows = 1 << 11,
    MovingShadows = 1 << 12,
    SoftShadows = 1 << 13,
    DepthOnly = 1 << 14,
    FlatColor = 1 << 15,
    Outline = 1 << 16,
    DoubleSided = 1 << 17,
    BakedLight = 1 << 18,
    WideShadows = 1 << 19,
    Stars = 1 << 20,
    Vignette = 1 << 21,
    Hazy = 1 << 22,
    CornerHaze = 1 << 23,
}
