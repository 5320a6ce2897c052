/*
 * Recolours the listed graphics when the button's interactable state changes, tinting their alpha
 * by the node's own graphic. A change of that graphic's colour alone is not followed.
 */
namespace Varnholt.Game.Battle.Arenas;

/// <summary>Colours the content of its node's button by whether the button can be pressed.</summary>
public sealed class ButtonContentFader : Component
{
    public List<ColorSettings> colorSettings = [];

    /// <summary>
    /// Null matches neither state, so the first frame applies the colours.
    /// </summary>
    bool? _wasInteractable;

    /// <summary>
    /// Only alpha is combined: 0.5 and 0.8 give 0.4.
    /// </summary>
    public static Color FixColor(Color buttonColor, Color color) => color.WithAlpha(buttonColor.A * color.A);

    protected override void EachFrame()
    {
        var isInteractable = Node.Require<Button>().IsInteractable;
        if (_wasInteractable == isInteractable) return;
        _wasInteractable = isInteractable;
        var face = Get<Graphic>()?.Color ?? Color.White;
        foreach (var entry in colorSettings) entry.graphic.Color = FixColor(face, isInteractable ? entry.enabledColor : entry.disabledColor);
    }

    public sealed class ColorSettings
    {
        public Graphic graphic = null!;
        public Color enabledColor = Color.White;
        public Color disabledColor = Color.White;
    }
}
