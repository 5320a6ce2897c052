namespace Varnholt.Engine.Tests.Ui;

public class KeyShortcutTests : EngineTest
{
    // A fight's key tapped quickly on a slow frame: every tap presses its button once, the button seen down through a frame each time.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void EveryTapWithinOneFramePressesTheWidgetOnceInAFrameOfItsOwn(int taps)
    {
        var button = new Button();
        var shortcut = new KeyShortcut { Keys = [Key.J] };
        Stage.Place(new RectNode().With(new Canvas(), new RectNode { SizeDelta = new(100, 100) }.With(new Image(), button, shortcut)));
        var (clicks, pressed) = (0, 0);
        button.Clicked.Add(() => clicks++);
        shortcut.Pressed += () => pressed++;
        Host.RunFrames();

        for (var tap = 0; tap < taps; tap++)
        {
            InputQueue.Current.Send(Key.J, down: true);
            InputQueue.Current.Send(Key.J, down: false);
        }
        var frames = new List<int>();
        for (var frame = 0; frame < taps + 2; frame++)
        {
            Host.RunFrames();
            frames.Add(pressed);
        }
        Assert.Equal((taps, taps), (pressed, clicks));
        Assert.Equal([.. Enumerable.Range(1, taps), taps, taps], frames);
    }
}
