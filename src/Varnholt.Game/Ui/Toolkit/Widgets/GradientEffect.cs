namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Paints the image on its node with a colour gradient from left to right.</summary>
public sealed class GradientEffect : Component
{
    static readonly Dictionary<Gradient, Sprite> Strips = [];

    public void Show(Gradient gradient)
    {
        if (!Strips.TryGetValue(gradient, out var strip)) Strips[gradient] = strip = new Strip(gradient);
        Require<Image>().Sprite = strip;
    }

    sealed class Strip(Gradient gradient) : Sprite
    {
        public override Vector2 Size => new(256, 16);

        public override Texture Rasterize(int width, int height) => Texture.Paint(width, height, point => gradient.Evaluate(point.X));
    }
}
