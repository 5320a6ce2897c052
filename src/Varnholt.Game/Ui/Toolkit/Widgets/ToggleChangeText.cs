namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Shows one of two texts by the state of the toggle on its node.</summary>
public sealed class ToggleChangeText : Component
{
    public Label onText = null!;
    public Label offText = null!;

    protected override void WhenStarted()
    {
        Require<Toggle>().Changed.Add(Show);
        Show(Require<Toggle>().IsOn);
    }

    void Show(bool isOn)
    {
        onText.Node.SetActive(isOn);
        offText.Node.SetActive(!isOn);
    }
}
