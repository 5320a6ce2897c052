namespace Varnholt.Dev.Hosting;

public partial class Player
{
    /// <summary>Presses a key and lets go of it, at once or after a time.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Hold(key);
        Run(seconds);
        Release(key);
    }

    public void Hold(Key key) => Send(input => input.Send(key, down: true));

    public void Release(Key key) => Send(input => input.Send(key, down: false));

    public void Hold(MouseButton button) => Send(input => input.Send(button, down: true));

    public void Release(MouseButton button) => Send(input => input.Send(button, down: false));

    public void Type(string text) => Send(input => input.Type(text));

    /// <param name="point">In pixels from the bottom left.</param>
    public void MovePointer(Vector2 point) => Send(input => input.MovePointer(point));

    public void TurnWheel(float notches) => Send(input => input.TurnWheel(notches));

    /// <summary>Clicks whatever lies at a point.</summary>
    public void ClickAt(Vector2 point, MouseButton button = MouseButton.Left)
    {
        MovePointer(point);
        Hold(button);
        Release(button);
    }

    /// <param name="eachFrame">Looks at the game after each frame of the drag.</param>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, MouseButton button = MouseButton.Left, Action? eachFrame = null)
    {
        MovePointer(from);
        Hold(button);
        var frames = Math.Max(1, Scalar.RoundToInt(seconds / Host.FrameLength));
        for (var frame = 1f; frame <= frames; frame++)
        {
            MovePointer(Vector2.Lerp(from, to, frame / frames));
            eachFrame?.Invoke();
        }
        Release(button);
        eachFrame?.Invoke();
    }

    void Send(Action<InputQueue> send)
    {
        send(InputQueue.Current);
        RunFrames();
    }
}
