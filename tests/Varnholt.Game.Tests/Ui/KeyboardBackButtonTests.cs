/*
 * Checks which on-screen back button the Escape key presses when several are active: the one
 * enabled last, and after it is gone the one before it, but no further back.
 */
namespace Varnholt.Game.Tests.Ui;

public sealed class KeyboardBackButtonTests : EngineTest
{
    [Fact]
    public void EscapePressesTheButtonEnabledLastAndThenHandsBackOneLevelOnly()
    {
        // Buttons 200 wide stand 300 apart, so none covers another. They join the stage in this
        // order, which makes newer the last enabled.
        var (oldest, older, newer) = (Back(-300), Back(0), Back(300));
        Stage.Place(new RectNode().With(new Canvas(), oldest.Node, older.Node, newer.Node));
        Host.RunFrames();

        PressEscape();
        Assert.Equal((0, 0, 1), Clicks());

        // A button that cannot be pressed still holds the key: Escape does not fall through to the
        // older one.
        newer.Node.Require<Button>().IsInteractable = false;
        PressEscape();
        Assert.Equal((0, 0, 1), Clicks());

        newer.Node.SetActive(false);
        PressEscape();
        PressEscape();
        // Both presses land on the older button, so being pressed does not use up its turn.
        Assert.Equal((0, 2, 1), Clicks());

        older.Node.SetActive(false);
        PressEscape();
        // With two buttons gone the oldest stays at 0: the key is handed back once and not down
        // the whole row.
        Assert.Equal((0, 2, 1), Clicks());

        (int, int, int) Clicks() => (oldest.Count, older.Count, newer.Count);
    }

    /// <summary>
    /// Press and release each get a frame of their own, so the next call counts as a new press.
    /// </summary>
    void PressEscape()
    {
        InputQueue.Current.Send(Key.Escape, down: true);
        Host.RunFrames();
        InputQueue.Current.Send(Key.Escape, down: false);
        Host.RunFrames();
    }

    /// <summary>
    /// Counts real clicks of the button, so a test sees whether the key reached it and not only
    /// which button was chosen.
    /// </summary>
    static Counted Back(float x)
    {
        var button = new Button();
        var counted = new Counted(new RectNode { SizeDelta = new(200, 100), AnchoredPosition = new(x, 0) }.With(new Image(), button, new KeyboardBackButton()));
        button.Clicked.Add(() => counted.Count++);
        return counted;
    }

    sealed class Counted(RectNode node)
    {
        public RectNode Node { get; } = node;
        public int Count { get; set; }
    }
}
