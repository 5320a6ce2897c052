namespace Varnholt.Game.Ui.Toolkit.Effects;

/// <summary>An art tool: scales the three weights of a ground blend map so that they never add up to more than 1.</summary>
public static class SplatMaskClamper
{
    public static void Do(Texture text, Texture textNew)
    {
        for (var i = 0; i < text.Pixels.Length; i++)
        {
            var pixel = Color.FromPacked(text.Pixels[i]);
            textNew.Pixels[i] = (pixel * (1 / MathF.Max(1, pixel.R + pixel.G + pixel.B))).Packed;
        }
        textNew.MarkChanged();
    }
}
