namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Gives the toggle on its node one picture when on and another when off.</summary>
public sealed class ToggleButton : Component
{
    public Sprite onSprite = null!;
    public Sprite offSprite = null!;

    protected override void WhenStarted()
    {
        Require<Toggle>().Changed.Add(Show);
        Show(Require<Toggle>().IsOn);
    }

    void Show(bool isOn) => GetInChildren<Image>()!.Sprite = isOn ? onSprite : offSprite;
}
