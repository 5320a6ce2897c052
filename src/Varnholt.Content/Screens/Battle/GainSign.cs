namespace Varnholt.Content.Screens.Battle;

/// <summary>Shows a plus before a gain's figure once the figure is filled in, so that it reads as the other gains on a result do.</summary>
sealed class GainSign : Component
{
    public Node sign = null!;
    public Label figure = null!;

    protected override void EachLateFrame() => sign.SetActive(figure.Text.Length > 0);
}
