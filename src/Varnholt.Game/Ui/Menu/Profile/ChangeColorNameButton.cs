namespace Varnholt.Game.Ui.Menu.Profile;

/// <summary>A single button for the name's colour: the first click shows the slider, the second keeps its value.</summary>
public sealed class ChangeColorNameButton : Component
{
    public SliderSelectColorNickname slider = null!;

    Button? currentButton;

    protected override void WhenStarted()
    {
        currentButton = Require<Button>();
        currentButton.Clicked.Add(Click);
        slider.HideSlider();
    }

    void Click()
    {
        if (slider.Node.IsActive) slider.ApplyAndHide();
        else slider.ShowSlider();
    }
}
