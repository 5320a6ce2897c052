namespace Varnholt.Engine.Tests.Ui;

public class TextFieldTests : EngineTest
{
    TextField Field(string text)
    {
        var display = new Label { FontSize = 20 };
        var field = new TextField { Display = display };
        Stage.Place(new RectNode().With(new Canvas(),
            new RectNode { SizeDelta = new(300, 40) }.With(field, new RectNode { SizeDelta = new(300, 40) }.With(display))));
        Host.RunFrames();
        field.Text = text;
        field.Focus();
        return field;
    }

    // All within one slow frame, as quick fingers type them; slowly, each key in a frame of its own gives the same.
    [Theory]
    [InlineData("abcd", "aQcd", 2)]
    [InlineData("zw", "Qzw", 1)]
    public void KeysTypedWithinOneFrameEditInTheOrderTheyCame(string text, string edited, int caret)
    {
        var field = Field(text);
        new KeyboardPoll().Send(InputQueue.Current,
            [new(Key.Left, IsUp: true, Types: false), new(Key.Left, IsUp: true, Types: false), new(Key.Backspace, IsUp: true, Types: false),
                new(Key.Q, IsUp: true, Types: true)],
            new(["Q"]), _ => true);
        Host.RunFrames();
        Assert.Equal(edited, field.Text);

        // The caret is left where Backspace and the letter put it, as one more Backspace shows.
        InputQueue.Current.Send(Key.Backspace, down: true);
        InputQueue.Current.Send(Key.Backspace, down: false);
        Host.RunFrames();
        Assert.Equal(edited.Remove(caret - 1, 1), field.Text);
    }

    // Within one poll, as a quick hand does it on a slow frame: the window types no character for a letter pressed under Control.
    // Each key here but Left and Backspace types unless Control made a shortcut of it; Control is let go of by the end of the poll unless said otherwise,
    // and the clipboard keeps what it held unless a shortcut copies.
    [Theory]
    [InlineData("Control C A B", "ab", true, "abcdefab")]
    [InlineData("Control A A B", "ab", true, "ab")]
    [InlineData("Control V", "", true, "abcdefkept")]
    [InlineData("Control V", "", false, "abcdefkept")]
    [InlineData("Control V Z", "z", true, "abcdefkeptz")]
    [InlineData("Q Control V", "q", false, "abcdefqkept")]
    [InlineData("Control V X Control V", "x", true, "abcdefkeptxkept")]
    [InlineData("Control V X Control V", "x", false, "abcdefkeptxkept")]
    [InlineData("Control V Space Control V", " ", true, "abcdefkept kept")]
    [InlineData("Control A Control C X Control V Y", "xy", true, "xabcdefy", "abcdef")]
    [InlineData("Control A Control C X Control V Y", "xy", false, "xabcdefy", "abcdef")]
    [InlineData("Control V Control Left X", "x", true, "abcdefkepxt")]
    [InlineData("Control V Control Backspace X", "x", true, "abcdefkepx")]
    public void AShortcutAndTheTypingAfterItInOnePollEachCountOnce(string keys, string typed, bool isControlUp, string edited,
        string clipboard = "kept")
    {
        var field = Field("abcdef");
        Keyboard.Clipboard = "kept";
        new KeyboardPoll().Send(InputQueue.Current,
            [.. keys.Split(' ').Select(key => new KeyboardPoll.Press(Enum.Parse<Key>(key), IsUp: true, Types: key is not ("Control" or "Left" or "Backspace")))],
            new(typed.Select(character => $"{character}")), key => key != Key.Control || isControlUp);
        Host.RunFrames();
        Assert.Equal((edited, clipboard), (field.Text, Keyboard.Clipboard));
    }
}
