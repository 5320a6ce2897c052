namespace Varnholt.Engine.Rendering;

/// <summary>How jagged edges are hidden. Smoothing blurs along them afterwards, at a fraction of the cost of multisampling.</summary>
public enum Antialiasing { None, Smoothed, Multisampled }

/// <summary>What one quality level draws.</summary>
/// <param name="ShadowSize">Texels along a side of the shadow map of moving things.</param>
/// <param name="PointLights">The most point lights on one mesh.</param>
/// <param name="DetailDistance">Metres beyond which coarse meshes stand in, as seen through a 60 degree lens.</param>
/// <param name="CrowdShare">The share of a crowd's instances that is drawn.</param>
public sealed record QualityLevel(
    int Index, string Name, int ShadowSize, bool HasSoftShadows, Antialiasing Antialiasing,
    int PointLights, float DetailDistance, float CrowdShare)
{
    /// <summary>Metres within which every level shows full meshes, in shadows too.</summary>
    public const float CloseUp = 2;

    /// <summary>The share of the scene's shadow distance within which moving things cast shadows.</summary>
    public float ShadowReach { get; init; } = 1;

    /// <summary>
    /// Whether moving things cast the shadows of their <see cref="Mesh.Silhouette"/>, and only from the sides that face the sun, which
    /// leaves a sheet that is not double-sided without a shadow while its back is to the sun.
    /// </summary>
    public bool HasRoughShadows { get; init; }

    /// <summary>Whether a coarse mesh gives way in turn to its own coarse stand-in, where it has one.</summary>
    public bool HasRoughMeshes { get; init; }

    /// <summary>
    /// Whether the soft shadows of moving things blend six texels across in place of four, which hides the texels of a fine map. Those of
    /// still things keep four, as their map is as fine at every level.
    /// </summary>
    public bool HasWideShadows { get; init; }

    /// <summary>Whether the view darkens towards its corners where the atmosphere asks for it.</summary>
    public bool HasVignette { get; init; } = true;

    /// <summary>
    /// Whether haze is worked out at every pixel, rather than at the corners of each triangle. Only a triangle that reaches from near the
    /// camera far into the haze shows the difference.
    /// </summary>
    public bool HasFineHaze { get; init; } = true;

    /// <summary>Whether textures blend the two nearest sizes of their mipmaps, which hides the seams where one size gives way to the next.</summary>
    public bool HasBlendedMipmaps { get; init; } = true;
}

/// <summary>The graphics settings of this run.</summary>
public static class Quality
{
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new(0, "Low", 1024, HasSoftShadows: false, Antialiasing.None, PointLights: 2, QualityLevel.CloseUp, CrowdShare: 0.3f)
        {
            ShadowReach = 0.45f,
            HasRoughShadows = true,
            HasRoughMeshes = true,
            HasBlendedMipmaps = false,
            HasVignette = false,
            HasFineHaze = false,
        },
        new(1, "Medium", 1024, HasSoftShadows: false, Antialiasing.Smoothed, PointLights: 3, DetailDistance: 5, CrowdShare: 0.5f)
        {
            ShadowReach = 0.7f,
            HasRoughShadows = true,
        },
        new(2, "High", 1024, HasSoftShadows: true, Antialiasing.Smoothed, PointLights: 4, DetailDistance: 7, CrowdShare: 0.75f),
        new(3, "Ultra", 2048, HasSoftShadows: true, Antialiasing.Multisampled, PointLights: 8, DetailDistance: 10, CrowdShare: 1)
        {
            HasWideShadows = true,
        },
    ];

    /// <summary>The index of the level in use; setting it clamps.</summary>
    public static int Level
    {
        get => Current.Index;
        set => Pipeline.RenderScene.Current.Quality = Levels[Scalar.Clamp(value, 0, Levels.Count - 1)];
    }

    public static QualityLevel Current => Pipeline.RenderScene.Current.Quality;

    /// <summary>The most frames a second; 0 or less leaves the pace to the display.</summary>
    public static int TargetFrameRate
    {
        get => Pipeline.RenderScene.Current.TargetFrameRate;
        set => Pipeline.RenderScene.Current.TargetFrameRate = value;
    }
}
