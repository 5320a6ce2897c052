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
}
