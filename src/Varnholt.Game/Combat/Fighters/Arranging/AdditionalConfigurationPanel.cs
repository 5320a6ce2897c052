/*
 * Edits the layout record of one element in place, through sliders and four nudge buttons.
 * SetConfiguration swaps in the record, and the handlers that WhenCreated attaches then write to
 * whichever record is current. Nothing is copied here, so the owner of the record sees each change
 * at once.
 */
namespace Varnholt.Game.Combat.Fighters.Arranging;

/// <summary>Sizes, fades and nudges the selected element.</summary>
public sealed class AdditionalConfigurationPanel : Component
{
    public Slider sizeSlider = null!;
    public Label sizeText = null!;
    public Slider alphaSlider = null!;
    public Label alphaText = null!;
    public Button leftButton = null!;
    public Button rightButton = null!;
    public Button upButton = null!;
    public Button downButton = null!;

    /// <summary>
    /// An unattached blank record, so that the handlers have something to write to before the first
    /// SetConfiguration.
    /// </summary>
    ConfigurableElementProperty currentConfiguration = new();

    public void SetConfiguration(ConfigurableElementProperty configuration)
    {
        currentConfiguration = configuration;
        // Set without notice, so that showing a record does not write back to it. The texts come
        // last because they read the sliders.
        sizeSlider.SetWithoutNotice(configuration.Scale);
        alphaSlider.SetWithoutNotice(configuration.Alpha);
        UpdateSizeText();
        UpdateAlphaText();
    }

    public void SizeSliderValueChanged(float value)
    {
        currentConfiguration.Scale = value;
        UpdateSizeText();
    }

    public void AlphaSliderValueChanged(float value)
    {
        currentConfiguration.Alpha = value;
        UpdateAlphaText();
    }

    protected override void WhenCreated()
    {
        sizeSlider.Changed.Add(SizeSliderValueChanged);
        alphaSlider.Changed.Add(AlphaSliderValueChanged);
        Nudges(leftButton, -Vector2.UnitX);
        Nudges(rightButton, Vector2.UnitX);
        Nudges(upButton, Vector2.UnitY);
        Nudges(downButton, -Vector2.UnitY);
    }

    /// <summary>
    /// The cast cuts off the fraction: 0.756 shows as 75%.
    /// </summary>
    static string Percent(string key, Slider slider) => $"{XLocalization.Get(key)} <color=yellow>{(int)(slider.Value * 100)}%</color>";

    /// <summary>
    /// The lambda reads the field at the click, so one subscription serves every later selection.
    /// </summary>
    void Nudges(Button button, Vector2 step) => button.Clicked.Add(() => currentConfiguration.AnchoredPosition += step);

    void UpdateSizeText() => sizeText.Text = Percent("scale", sizeSlider);

    void UpdateAlphaText() => alphaText.Text = Percent("alpha", alphaSlider);
}
