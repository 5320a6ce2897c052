namespace Varnholt.Engine.Modelling;

/// <summary>What a surface is made of: its colour, how glossy and how metallic it is, and how far the material's colour dyes it.</summary>
public readonly record struct Finish(Vector3 Rgb, float Gloss = 0.1f, float Metal = 0, float Dye = 0)
{
    /// <summary>A matt white that takes the material's colour fully.</summary>
    public static readonly Finish Plain = new(Vector3.One, Dye: 1);

    /// <summary>A finish from a colour written as 0xRRGGBB.</summary>
    public static Finish Of(int rgb, float gloss = 0.1f, float metal = 0, float dye = 0) =>
        new(new Vector3(rgb >> 16, (rgb >> 8) & 255, rgb & 255) / 255, gloss, metal, dye);

    public Finish Shaded(float brightness) => this with { Rgb = Rgb * brightness };

    public Finish Mixed(Finish other, float amount)
    {
        var t = Math.Clamp(amount, 0, 1);
        return new(Vector3.Lerp(Rgb, other.Rgb, t), float.Lerp(Gloss, other.Gloss, t), float.Lerp(Metal, other.Metal, t),
            float.Lerp(Dye, other.Dye, t));
    }
}
