/*
 * Supplies the base slider with a colour position on the hair or beard gradient, both to save and
 * to preview.
 */
namespace Varnholt.Game.Ui.Inventory.Hair;

/// <summary>Chooses the colour of the hair or the beard.</summary>
public sealed class SliderSelectColorCustomize : CustomizeSlider
{
    public GradientEffect gradient = null!;

    /// <summary>
    /// The tolerance absorbs float error: 0.5 saved against 0.5004 shown is no change, 0.502 is.
    /// </summary>
    public override bool IsChange => MathF.Abs(SavedValue - CurrentSlider.Value) >= 0.001f;

    protected override float SavedValue { get => type.Saved.CharacterColor; set => type.Saved.CharacterColor = value; }

    protected override void Preview(float value)
    {
        if (type.IsHair) StaticCharacterCustomizator.SetColorHair(value);
        else StaticCharacterCustomizator.SetColorBeard(value);
    }

    protected override void WhenStarted()
    {
        gradient.Show(type.Colors);
        base.WhenStarted();
    }
}
