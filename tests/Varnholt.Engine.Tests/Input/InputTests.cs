/*
 * Feeds mouse, key and text events into the input queue, directly or through a KeyboardPoll, and
 * checks what the Mouse, Keyboard and VirtualInput classes report. Events wait in the queue until
 * Host.RunFrames takes them in, so what a test reads is the state as of the last frame run. Mouse
 * clicks are spread over frames so that a press and its release can both be seen, while key taps
 * of one poll may share a frame and are counted and listed as strokes. A KeyboardPoll remembers
 * which keys were down, so tests of two polls in a row must use the same one.
 */
namespace Varnholt.Engine.Tests.Input;

public class InputTests : EngineTest
{
    [Fact]
    public void AQuickClickIsSeenWhereItHappenedAndReleasedAFrameLater()
    {
        var queue = InputQueue.Current;
        queue.MovePointer(new(10, 10));
        queue.Send(MouseButton.Left, down: true);
        queue.Send(MouseButton.Left, down: false);
        queue.MovePointer(new(500, 500));

        // The release waits a frame behind its press, and the later move waits behind the release,
        // so the pointer stays at 10 for both and reaches 500 in the third frame.
        Host.RunFrames();
        Assert.Equal((true, false, 10), (Mouse.WasPressed(), Mouse.WasReleased(), Mouse.Position.X));
        Host.RunFrames();
        Assert.Equal((false, true, 10), (Mouse.WasPressed(), Mouse.WasReleased(), Mouse.Position.X));
        Host.RunFrames();
        Assert.Equal((false, false, 500), (Mouse.WasPressed(), Mouse.WasReleased(), Mouse.Position.X));
    }

    [Fact]
    public void ABurstOfClicksOnASlowFrameHoldsUpNeitherTheKeysBehindItNorTheNextClick()
    {
        var queue = InputQueue.Current;
        // W goes down first so that its release has to get past the burst of clicks.
        queue.Send(Key.W, down: true);
        Host.RunFrames();
        for (var click = 0; click < 30; click++)
        {
            queue.Send(MouseButton.Left, down: true);
            queue.Send(MouseButton.Left, down: false);
        }
        queue.Send(Key.W, down: false);
        queue.Send(Key.Escape, down: true);
        queue.Send(Key.Escape, down: false);

        var (clicks, escapes) = (0, 0);
        for (var frame = 0; frame < 6; frame++)
        {
            Host.RunFrames();
            (clicks, escapes) = (clicks + (Mouse.WasPressed() ? 1 : 0), escapes + (Keyboard.WasPressed(Key.Escape) ? 1 : 0));
        }
        // Of the thirty clicks only two are reported in six frames. Playing them all out would
        // keep the release of W and the tap of Escape waiting, and delay the single click sent
        // below.
        Assert.Equal((2, 1, false, false), (clicks, escapes, Keyboard.IsHeld(Key.W), Mouse.IsHeld()));

        queue.Send(MouseButton.Left, down: true);
        Host.RunFrames();
        Assert.True(Mouse.WasPressed());
    }

    [Fact]
    public void APressHeldBackBehindWaitingTapsIsDownUntilItsRelease()
    {
        var queue = InputQueue.Current;
        for (var tap = 0; tap < 3; tap++)
        {
            queue.Send(MouseButton.Left, down: true);
            queue.Send(MouseButton.Left, down: false);
        }
        queue.Send(MouseButton.Left, down: true);

        var presses = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            Host.RunFrames();
            presses += Mouse.WasPressed() ? 1 : 0;
        }
        // Four presses went in and three are reported, but the button must end up held, because
        // the last press has had no release.
        Assert.Equal((3, true), (presses, Mouse.IsHeld()));

        queue.Send(MouseButton.Left, down: false);
        Host.RunFrames();
        Assert.Equal((true, false), (Mouse.WasReleased(), Mouse.IsHeld()));
    }

    [Fact]
    public void LosingFocusReleasesKeysAndAxes()
    {
        VirtualInput.Register("Vertical").Value = 0.3f;
        // Both calls reach the same axis, and the later value counts.
        VirtualInput.Register("Vertical").Value = -1;
        InputQueue.Current.Send(Key.W, down: true);
        Host.RunFrames();
        Assert.Equal((true, -1), (Keyboard.IsHeld(Key.W), VirtualInput.Axis("Vertical")));

        // No release is sent for W and no zero for the axis; the loss of focus alone must clear
        // both.
        Host.Loop.SetFocus(false);
        Host.RunFrames();
        Assert.Equal((false, 0), (Keyboard.IsHeld(Key.W), VirtualInput.Axis("Vertical")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextTypedInOnePollArrivesBeforeTheEnterThatFollowsIt(bool isUpAlready)
    {
        // Characters go in order to the presses marked Types, so the "!" belongs to the third one,
        // which has no known key. Enter types nothing and must not overtake them.
        new KeyboardPoll().Send(InputQueue.Current,
            [new(Key.O, isUpAlready, Types: true), new(Key.M, isUpAlready, Types: true), new(null, IsUp: true, Types: true), new(Key.Enter, isUpAlready, Types: false)],
            new(["o", "m", "!"]), _ => isUpAlready);

        var typed = "";
        // Stops in the frame that reports Enter, so text arriving after that frame would be
        // missing from the result.
        for (var frame = 0; frame < 10 && !Keyboard.WasPressed(Key.Enter); frame++)
        {
            Host.RunFrames();
            typed += Keyboard.TypedText;
        }
        Assert.Equal(("om!", true), (typed, Keyboard.WasPressed(Key.Enter)));
    }

    /// <summary>
    /// Writes a stroke as its key, with a plus for a repeat, or as its text if it has no key:
    /// "Backspace+" or "a".
    /// </summary>
    static string Shown(KeyStroke stroke) => stroke.Key is { } key ? $"{key}{(stroke.IsRepeat ? "+" : "")}" : stroke.Text;

    // Each tap is pressed and let go of before the next frame, as quick fingers do on a slow one.
    [Fact]
    public void TheKeysAndTextOfOneFrameArriveInThatFrameInTheOrderTheyCame()
    {
        var queue = InputQueue.Current;
        new KeyboardPoll().Send(queue,
            [new(Key.A, IsUp: true, Types: true), new(Key.Left, IsUp: true, Types: false), new(Key.Left, IsUp: true, Types: false),
                new(Key.Backspace, IsUp: true, Types: false), new(Key.B, IsUp: true, Types: true)], new(["a", "b"]), _ => true);
        queue.Repeat(Key.Backspace);

        Host.RunFrames();
        // A typed character comes as a stroke of its own right after its key, and the repeat sent
        // straight to the queue comes last.
        Assert.Equal(["A", "a", "Left", "Left", "Backspace", "B", "b", "Backspace+"], Keyboard.Strokes.Select(Shown));
        // Left counts as held in this frame although both taps are over, so that code asking only
        // for held keys does not miss it. The next frame clears it.
        Assert.Equal(("ab", 2, true, true), (Keyboard.TypedText, Keyboard.Presses(Key.Left), Keyboard.IsHeld(Key.Left), Keyboard.WasPressedOrRepeated(Key.Backspace)));

        Host.RunFrames();
        Assert.Equal((0, false, false), (Keyboard.Strokes.Count, Keyboard.WasPressed(Key.Left), Keyboard.IsHeld(Key.Left)));
    }

    [Theory]
    [InlineData(Key.Backspace)]
    [InlineData(Key.J)]
    public void EveryTapOfAKeyWithinOneFrameCountsOnceThereAndHoldsUpNothingBehindIt(Key key)
    {
        const int Taps = 10;
        new KeyboardPoll().Send(InputQueue.Current,
            [.. Enumerable.Repeat(new KeyboardPoll.Press(key, IsUp: true, Types: false), Taps), new(Key.X, IsUp: true, Types: true)], new(["x"]), _ => true);

        // One frame takes in all ten taps and the X behind them, and the next must report none
        // left over.
        Host.RunFrames();
        Assert.Equal([.. Enumerable.Repeat($"{key}", Taps), "X", "x"], Keyboard.Strokes.Select(Shown));
        Assert.Equal((Taps, "x"), (Keyboard.Presses(key), Keyboard.TypedText));
        Host.RunFrames();
        Assert.Equal((0, false), (Keyboard.Presses(key), Keyboard.IsHeld(key)));
    }

    [Fact]
    public void AStrokeKnowsTheShiftAndControlDownAsItCame()
    {
        var queue = InputQueue.Current;
        queue.Send(Key.Shift, down: true);
        queue.Send(Key.Left, down: true);
        queue.Send(Key.Shift, down: false);
        queue.Send(Key.Left, down: false);
        queue.Send(Key.Control, down: true);
        queue.Send(Key.V, down: true);

        Host.RunFrames();
        // Left keeps its shift although Shift is up again by the end of the frame, since the
        // modifiers are recorded with each stroke. Control's own stroke already counts as made
        // with control.
        Assert.Equal([(Key.Left, true, false), (Key.Control, false, true), (Key.V, false, true)],
            Keyboard.Strokes.Where(stroke => stroke.Key != Key.Shift).Select(stroke => (stroke.Key, stroke.WithShift, stroke.WithControl)));
    }

    // The first press is still down at one poll; by the next it was let go of and pressed again, and is up once more or still held.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKeyPressedAgainBeforeThePollThatSeesItsReleaseCountsTwice(bool isUpAtTheEnd)
    {
        var keyboard = new KeyboardPoll();
        keyboard.Send(InputQueue.Current, [new(Key.Backspace, IsUp: false, Types: false)], new(), _ => false);
        Host.RunFrames();
        // The same poll object still has Backspace as down, so a new press of it implies a release
        // in between, which must reach the queue for two presses to be counted.
        keyboard.Send(InputQueue.Current, [new(Key.Backspace, isUpAtTheEnd, Types: false)], new(), _ => isUpAtTheEnd);

        // Takes in the first press before the loop, because running another frame replaces the
        // counts.
        var presses = Keyboard.Presses(Key.Backspace);
        for (var frame = 0; frame < 6; frame++)
        {
            Host.RunFrames();
            presses += Keyboard.Presses(Key.Backspace);
        }
        Assert.Equal((2, !isUpAtTheEnd), (presses, Keyboard.IsHeld(Key.Backspace)));
    }

    [Fact]
    public void AShortcutPressedAndLetGoOfBetweenTwoPollsKeepsItsControlKeyHeld()
    {
        new KeyboardPoll().Send(InputQueue.Current,
            [new(Key.Control, IsUp: true, Types: false), new(Key.V, IsUp: true, Types: false)], new(), _ => true);

        var pasted = false;
        for (var frame = 0; frame < 6; frame++)
        {
            Host.RunFrames();
            // Both must hold in the same frame. If Control's release went ahead of V, the shortcut
            // would be seen as a plain letter.
            pasted |= Keyboard.WasPressed(Key.V) && Keyboard.IsHeld(Key.Control);
        }
        Assert.Equal((true, false), (pasted, Keyboard.IsHeld(Key.Control)));
    }

    // Control was held at the last poll, and let go of before the letter that this one brings with its character.
    [Fact]
    public void ALetterTypedAfterControlIsLetGoOfBetweenTwoPollsIsNoShortcut()
    {
        var keyboard = new KeyboardPoll();
        keyboard.Send(InputQueue.Current, [new(Key.Control, IsUp: false, Types: false)], new(), _ => false);
        Host.RunFrames();
        // Control is not among the presses; only the callback tells that it is up. Its release has
        // to be queued ahead of A, or the letter would count as a shortcut.
        keyboard.Send(InputQueue.Current, [new(Key.A, IsUp: true, Types: true)], new(["a"]), _ => true);

        Host.RunFrames();
        // The second stroke is the typed character, which has no key and must be free of control
        // as well.
        Assert.Equal([(Key.A, false), (null, false)], Keyboard.Strokes.Select(stroke => (stroke.Key, stroke.WithControl)));
    }
}
