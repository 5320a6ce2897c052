namespace Varnholt.Engine.Input;

/// <summary>The system's clipboard; without a window it is just a string.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}

/// <summary>
/// Where a host puts input. Events are delivered in order at the start of a frame, and a button changes at most once in a frame,
/// so even the quickest tap is seen pressed in one frame and released in a later one.
/// </summary>
public sealed class InputQueue : EngineSystem
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly Queue<InputEvent> _events = [];
    readonly ButtonState[] _buttons = new ButtonState[KeyCount + Enum.GetValues<MouseButton>().Length];
    bool _isPointerPinned;

    enum Kind { Press, Release, Repeat, Move, Wheel, Text }

    public static InputQueue Current => GameLoop.System<InputQueue>();

    public override SystemOrder Order => SystemOrder.Input;

    public Clipboard Clipboard { get; set; } = new();

    internal Vector2 Position { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal bool IsTyping { get; set; }

    internal ButtonState this[Key key] => _buttons[(int)key];
    internal ButtonState this[MouseButton button] => _buttons[KeyCount + (int)button];

    public void Send(Key key, bool down) => _events.Enqueue(new(down ? Kind.Press : Kind.Release, (int)key));

    public void Send(MouseButton button, bool down) => _events.Enqueue(new(down ? Kind.Press : Kind.Release, KeyCount + (int)button));

    public void Repeat(Key key) => _events.Enqueue(new(Kind.Repeat, (int)key));

    public void MovePointer(Vector2 position) => _events.Enqueue(new(Kind.Move, Amount: position));

    public void TurnWheel(float notches) => _events.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    protected internal override void BeginFrame()
    {
        foreach (ref var button in _buttons.AsSpan()) button = new(button.IsHeld);
        (Wheel, TypedText, _isPointerPinned) = (0, "", false);
        while (_events.TryPeek(out var next) && TryDeliver(next)) _events.Dequeue();
    }

    protected internal override void FocusChanged(bool hasFocus)
    {
        if (hasFocus) return;

        for (var button = 0; button < _buttons.Length; button++) _events.Enqueue(new(Kind.Release, button));
    }

    bool TryDeliver(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Press or Kind.Release:
                return TryChange(input.Button, input.Kind == Kind.Press);
            case Kind.Move when _isPointerPinned:
                return false;
            case Kind.Move:
                Position = input.Amount;
                break;
            case Kind.Repeat:
                _buttons[input.Button] = _buttons[input.Button] with { WasRepeated = true };
                break;
            case Kind.Wheel:
                Wheel += input.Amount.Y;
                break;
            case Kind.Text:
                TypedText += input.Text;
                break;
        }
        return true;
    }

    bool TryChange(int index, bool down)
    {
        ref var button = ref _buttons[index];
        if (button.IsHeld == down) return true;
        if (button.WasPressed || button.WasReleased) return false;

        button = new(down, WasPressed: down, WasReleased: !down);
        // A click must be seen where it happened, so later movement waits for the next frame.
        _isPointerPinned |= index >= KeyCount;
        return true;
    }

    readonly record struct InputEvent(Kind Kind, int Button = 0, Vector2 Amount = default, string Text = "");
}

readonly record struct ButtonState(bool IsHeld, bool WasPressed = false, bool WasReleased = false, bool WasRepeated = false);
