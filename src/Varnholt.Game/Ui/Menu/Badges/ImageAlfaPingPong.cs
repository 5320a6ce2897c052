namespace Varnholt.Game.Ui.Menu.Badges;

/// <summary>Makes an image pulse in size and opacity.</summary>
public sealed class ImageAlfaPingPong : Component
{
    /// <summary>The one on its own node, unless another is given.</summary>
    public Image? currentImage;

    protected override void EachStep()
    {
        currentImage ??= Require<Image>();
        var beat = MathF.Abs(MathF.Sin((float)Clock.RealTime));
        currentImage.Alpha = 0.5f + 0.5f * beat;
        var size = 0.9f + 0.125f * beat;
        currentImage.Node.LocalScale = new(size, size, 0);
    }
}
