/*
 * Lets the player pick a position on a gradient as the name colour. Enabling the component loads
 * the saved position into the slider, moving the slider recolours the sample name, and applying
 * stores the position, saves progress and hides the panel. The apply button is visible only while
 * the slider differs from the saved position.
 */
namespace Varnholt.Game.Ui.Menu.Profile;

/// <summary>Chooses the colour of the player's name, which it previews on a name of its own.</summary>
public sealed class SliderSelectColorNickname : Component
{
    public Node panel = null!;
    public GradientEffect gradient = null!;
    public Label nickName = null!;
    public Button applyButton = null!;

    Slider? currentSlider;
    bool inited;

    /// <summary>
    /// Differences up to 0.01 count as unchanged: with 0.50 saved, 0.505 keeps the apply button
    /// hidden and 0.52 shows it.
    /// </summary>
    public bool IsChange => MathF.Abs(PlayerDataManager.ColorDisplayName() - CurrentSlider.Value) > 0.01f;

    Slider CurrentSlider => currentSlider ?? Require<Slider>();

    public void Init()
    {
        // Both the owning panel and WhenEnabled call this; the flag keeps the handlers from being
        // added twice, which would apply and save twice per click.
        if (inited) return;

        currentSlider = Require<Slider>();
        currentSlider.Changed.Add(ChangeColor);
        applyButton.Clicked.Add(ApplyAndHide);
        inited = true;
    }

    public void ShowSlider() => panel.SetActive(true);

    public void HideSlider() => panel.SetActive(false);

    public void Toggle()
    {
        if (panel.IsActiveSelf) HideSlider();
        else ShowSlider();
    }

    public void SelectSavedColor()
    {
        CurrentSlider.Value = PlayerDataManager.ColorDisplayName();
        gradient.Show(NicknamePrefabAsset.Gradient);
        applyButton.Node.SetActive(IsChange);
    }

    public void ChangeColor(float sliderValue)
    {
        // If the account may not change its colour, the preview stays at the default position
        // wherever the slider stands.
        var position = PlayerDataManager.IsAvailableChangeColorDisplayName() ? sliderValue : PlayerDataManager.DefaultColorDisplayName();
        nickName.Color = NicknamePrefabAsset.Gradient.Evaluate(position);
        applyButton.Node.SetActive(IsChange);
    }

    public void ApplyToUser()
    {
        PlayerDataManager.SetColorDisplayName(CurrentSlider.Value);
        PlayerDataManager.SaveProgress();
    }

    public void ApplyAndHide()
    {
        ApplyToUser();
        HideSlider();
    }

    protected override void WhenEnabled()
    {
        Init();
        SelectSavedColor();
    }
}
