namespace Varnholt.Game.Ui.Toolkit.Effects;

/// <summary>Dissolves the image on its node, and a masking image with it, by cutting away the pixels below an alpha threshold.</summary>
public sealed class MaskController : Component
{
    public Image? mask;

    public float Threshold
    {
        get => Require<Image>().AlphaCutoff;
        set
        {
            Require<Image>().AlphaCutoff = value;
            if (mask != null) mask.AlphaCutoff = value;
        }
    }
}
