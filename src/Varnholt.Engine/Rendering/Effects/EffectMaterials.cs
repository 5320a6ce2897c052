namespace Varnholt.Engine.Rendering.Effects;

/// <summary>White materials that serve most particles and trails.</summary>
public static class EffectMaterials
{
    /// <summary>A round spot that fades towards its edge.</summary>
    public static Texture Spot { get; } = Shape(point => Scalar.SmoothStep(0.5f, 0, Vector2.Distance(point, Vector2.Half)));

    /// <summary>A disc with a crisp edge.</summary>
    public static Texture Disc { get; } = Shape(point => Scalar.SmoothStep(0.48f, 0.36f, Vector2.Distance(point, Vector2.Half)));

    /// <summary>Light: flames, sparks and glows.</summary>
    public static Material Glow { get; } = new("Glow") { Texture = Spot, Blend = Blend.Additive, IsUnlit = true };

    /// <summary>Dust and smoke, which take the scene's light.</summary>
    public static Material Puff { get; } = new("Puff") { Texture = Spot, Blend = Blend.Transparent };

    /// <summary>Drops and grit, which take the scene's light.</summary>
    public static Material Drop { get; } = new("Drop") { Texture = Disc, Blend = Blend.Transparent };

    /// <summary>A trail with soft edges.</summary>
    public static Material Streak { get; } = new("Streak")
    {
        Texture = Shape(point => Scalar.SmoothStep(0.5f, 0.2f, MathF.Abs(point.Y - 0.5f))),
        Blend = Blend.Transparent,
        IsUnlit = true,
    };

    static Texture Shape(Func<Vector2, float> opacity) =>
        new(64, 64, () => Texture.Paint(64, 64, point => Color.White.WithAlpha(opacity(point))).Pixels) { Repeats = false };
}
