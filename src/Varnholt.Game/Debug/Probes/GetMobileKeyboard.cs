namespace Varnholt.Game.Debug.Probes;

/// <summary>Opens the keyboard on the screen, and shows the screen's height and the height that the keyboard leaves uncovered.</summary>
public sealed class GetMobileKeyboard : Component
{
    public Label currentText = null!;
    public Button currentButton = null!;

    (int Screen, int Uncovered) shown = (-1, -1);

    protected override void WhenStarted()
    {
        currentText = Require<Label>();
        currentButton.Clicked.Add(() => Device.ScreenKeyboard.Open("open key"));
    }

    protected override void EachFrame()
    {
        var keyboard = Device.ScreenKeyboard;
        if (!keyboard.IsVisible)
            return;

        keyboard.HidesInput = true;
        var heights = ((int)App.ScreenSize.Y, keyboard.VisibleHeight);
        if (heights == shown)
            return;
        shown = heights;
        currentText.Text = $"h: {heights.Item1}kh: {heights.Item2}";
    }
}
