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
        Assert.Equal((3, true), (presses, Mouse.IsHeld()));

        queue.Send(MouseButton.Left, down: false);
        Host.RunFrames();
        Assert.Equal((true, false), (Mouse.WasReleased(), Mouse.IsHeld()));
    }

    [Fact]
    public void LosingFocusReleasesKeysAndAxes()
    {
        VirtualInput.Register("Vertical").Value = 0.3f;
        VirtualInput.Register("Vertical").Value = -1;
        InputQueue.Current.Send(Key.W, down: true);
        Host.RunFrames();
        Assert.Equal((true, -1), (Keyboard.IsHeld(Key.W), VirtualInput.Axis("Vertical")));

        Host.Loop.SetFocus(false);
        Host.RunFrames();
        Assert.Equal((false, 0), (Keyboard.IsHeld(Key.W), VirtualInput.Axis("Vertical")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextTypedInOnePollArrivesBeforeTheEnterThatFollowsIt(bool isUpAlready)
    {
        new KeyboardPoll().Send(InputQueue.Current,
            [new(Key.O, isUpAlready, Types: true), new(Key.M, isUpAlready, Types: true), new(null, IsUp: true, Types: true), new(Key.Enter, isUpAlready, Types: false)],
            new(["o", "m", "!"]), _ => isUpAlready);

        var typed = "";
        for (var frame = 0; frame < 10 && !Keyboard.WasPressed(Key.Enter); frame++)
        {
            Host.RunFrames();
            typed += Keyboard.TypedText;
        }
        Assert.Equal(("om!", true), (typed, Keyboard.WasPressed(Key.Enter)));
    }

    [Fact]
    public void ABackspaceBetweenTwoLettersStaysBetweenThem()
    {
        new KeyboardPoll().Send(InputQueue.Current,
            [new(Key.A, IsUp: true, Types: true), new(Key.Backspace, IsUp: true, Types: false), new(Key.B, IsUp: true, Types: true)], new(["a", "b"]), _ => true);

        var seen = new List<string>();
        for (var frame = 0; frame < 10; frame++)
        {
            Host.RunFrames();
            if (Keyboard.TypedText.Length > 0) seen.Add(Keyboard.TypedText);
            if (Keyboard.WasPressed(Key.Backspace)) seen.Add("<-");
        }
        Assert.Equal(["a", "<-", "b"], seen);
    }

    [Fact]
    public void ABurstOfLettersTypedWithinOneFrameReachesTheFieldInThatFrameWhileEachKeyStillCountsItsTaps()
    {
        Key[] keys = [Key.Shift, Key.H, Key.E, Key.L, Key.L, Key.O];
        new KeyboardPoll().Send(InputQueue.Current,
            [.. keys.Select(key => new KeyboardPoll.Press(key, IsUp: true, Types: key != Key.Shift))], new(["H", "e", "l", "l", "o"]), _ => true);

        Host.RunFrames();
        Assert.Equal("Hello", Keyboard.TypedText);

        var taps = Keyboard.WasPressed(Key.L) ? 1 : 0;
        for (var frame = 0; frame < 6; frame++)
        {
            Host.RunFrames();
            taps += Keyboard.WasPressed(Key.L) ? 1 : 0;
        }
        Assert.Equal((2, false, false), (taps, Keyboard.IsHeld(Key.L), Keyboard.IsHeld(Key.Shift)));
    }

    // Each tap is pressed and let go of before the next frame, as quick fingers do on a slow one.
    [Theory]
    [InlineData(Key.Backspace)]
    [InlineData(Key.J)]
    public void EveryTapOfAKeyWithinOneFrameCountsOnceAndKeepsItsPlaceBeforeTheTextAfterIt(Key key)
    {
        const int Taps = 10;
        new KeyboardPoll().Send(InputQueue.Current,
            [.. Enumerable.Repeat(new KeyboardPoll.Press(key, IsUp: true, Types: false), Taps), new(Key.X, IsUp: true, Types: true)], new(["x"]), _ => true);

        var (presses, pressesBeforeText) = (0, -1);
        for (var frame = 0; frame < 4 * Taps; frame++)
        {
            Host.RunFrames();
            presses += Keyboard.WasPressed(key) ? 1 : 0;
            if (Keyboard.TypedText == "x") pressesBeforeText = presses;
        }
        Assert.Equal((Taps, Taps, false), (presses, pressesBeforeText, Keyboard.IsHeld(key)));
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
        keyboard.Send(InputQueue.Current, [new(Key.Backspace, isUpAtTheEnd, Types: false)], new(), _ => isUpAtTheEnd);

        var presses = Keyboard.WasPressed(Key.Backspace) ? 1 : 0;
        for (var frame = 0; frame < 6; frame++)
        {
            Host.RunFrames();
            presses += Keyboard.WasPressed(Key.Backspace) ? 1 : 0;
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
            pasted |= Keyboard.WasPressed(Key.V) && Keyboard.IsHeld(Key.Control);
        }
        Assert.Equal((true, false), (pasted, Keyboard.IsHeld(Key.Control)));
    }
}
