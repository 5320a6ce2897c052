namespace Varnholt.Engine.Input;

/// <summary>The system's clipboard; without a window it is just a string.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}

/// <summary>
/// Where a host puts input. Events are delivered in order at the start of a frame. Every key event that came since the last frame
/// is applied in that frame, in the order it came: a key pressed and let go of within it reads held for the frame and up at the next,
/// and counts each of its presses, while <see cref="Keyboard.Strokes"/> keeps the presses, repeats and text in their order. A mouse
/// button changes at most once in a frame, so even the quickest click is seen pressed in one frame and released in a later one, and
/// what came after a click that must wait waits behind it. A mouse button has at most two presses waiting, as in a double click: on
/// slow frames a burst of clicks would otherwise take two frames each, and hold up every key and click behind it.
/// </summary>
public sealed class InputQueue : EngineSystem
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    const int MostClicksWaiting = 2;

    readonly Queue<InputEvent> _events = [];
    readonly List<KeyStroke> _strokes = [];
    readonly ButtonState[] _buttons = new ButtonState[KeyCount + Enum.GetValues<MouseButton>().Length];
    readonly List<int> _heldBack = [];
    bool _isPointerPinned;

    enum Kind { Press, Release, Repeat, Move, Wheel, Text }

    public static InputQueue Current => GameLoop.System<InputQueue>();

    public override SystemOrder Order => SystemOrder.Input;

    public Clipboard Clipboard { get; set; } = new();

    internal Vector2 Position { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal IReadOnlyList<KeyStroke> Strokes => _strokes;
    internal bool IsTyping { get; set; }

    internal ButtonState this[Key key] => _buttons[(int)key];
    internal ButtonState this[MouseButton button] => _buttons[KeyCount + (int)button];

    public void Send(Key key, bool down) => Send((int)key, down);

    public void Send(MouseButton button, bool down) => Send(KeyCount + (int)button, down);

    public void Repeat(Key key) => _events.Enqueue(new(Kind.Repeat, (int)key));

    public void MovePointer(Vector2 position) => _events.Enqueue(new(Kind.Move, Amount: position));

    public void TurnWheel(float notches) => _events.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    protected internal override void BeginFrame()
    {
        foreach (ref var button in _buttons.AsSpan()) button = new(button.IsDown);
        (Wheel, TypedText, _isPointerPinned) = (0, "", false);
        _strokes.Clear();
        while (_events.TryPeek(out var next) && TryDeliver(next)) _events.Dequeue();
        PressHeldBack();
    }

    protected internal override void FocusChanged(bool hasFocus)
    {
        if (hasFocus) return;

        _heldBack.Clear();
        for (var button = 0; button < _buttons.Length; button++) _events.Enqueue(new(Kind.Release, button));
    }

    // A click beyond those is dropped with its release; if that release has not come by the time the button has nothing left waiting,
    // the button is still down and is pressed after all.
    void Send(int button, bool down)
    {
        if (down && button >= KeyCount && Waiting(button, pressesOnly: true) >= MostClicksWaiting)
        {
            if (!_heldBack.Contains(button)) _heldBack.Add(button);
            return;
        }
        if (!down && _heldBack.Remove(button)) return;

        _events.Enqueue(new(down ? Kind.Press : Kind.Release, button));
    }

    void PressHeldBack()
    {
        for (var i = _heldBack.Count - 1; i >= 0; i--)
        {
            var button = _heldBack[i];
            if (Waiting(button) > 0) continue;

            _heldBack.RemoveAt(i);
            _events.Enqueue(new(Kind.Press, button));
        }
    }

    int Waiting(int button, bool pressesOnly = false)
    {
        var count = 0;
        foreach (var input in _events)
        {
            if (input.Button == button && (input.Kind == Kind.Press || input.Kind == Kind.Release && !pressesOnly)) count++;
        }
        return count;
    }

    bool TryDeliver(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Press or Kind.Release when input.Button < KeyCount:
                ChangeKey(input.Button, input.Kind == Kind.Press);
                break;
            case Kind.Press or Kind.Release:
                return TryClick(input.Button, input.Kind == Kind.Press);
            case Kind.Move when _isPointerPinned:
                return false;
            case Kind.Move:
                Position = input.Amount;
                break;
            case Kind.Repeat:
                _buttons[input.Button] = _buttons[input.Button] with { WasRepeated = true };
                _strokes.Add(Stroke((Key)input.Button, isRepeat: true));
                break;
            case Kind.Wheel:
                Wheel += input.Amount.Y;
                break;
            case Kind.Text:
                TypedText += input.Text;
                _strokes.Add(Stroke(null, text: input.Text));
                break;
        }
        return true;
    }

    void ChangeKey(int index, bool down)
    {
        ref var key = ref _buttons[index];
        if (key.IsDown == down) return;

        key = down ? key with { IsDown = true, WasPressed = true, Presses = key.Presses + 1 } : key with { IsDown = false, WasReleased = true };
        if (down) _strokes.Add(Stroke((Key)index));
    }

    KeyStroke Stroke(Key? key, bool isRepeat = false, string text = "") =>
        new(key, text, isRepeat, _buttons[(int)Key.Shift].IsDown, _buttons[(int)Key.Control].IsDown);

    bool TryClick(int index, bool down)
    {
        ref var button = ref _buttons[index];
        if (button.IsDown == down) return true;
        if (button.WasPressed || button.WasReleased) return false;

        button = new(down, WasPressed: down, WasReleased: !down, Presses: down ? 1 : 0);
        // A click must be seen where it happened, so later movement waits for the next frame.
        _isPointerPinned = true;
        return true;
    }

    readonly record struct InputEvent(Kind Kind, int Button = 0, Vector2 Amount = default, string Text = "");
}

/// <summary>A button in this frame: whether it is down now, and what it did since the last frame.</summary>
readonly record struct ButtonState(bool IsDown, bool WasPressed = false, bool WasReleased = false, bool WasRepeated = false, int Presses = 0)
{
    /// <summary>Down now, or pressed within the frame, so that a tap within one frame reads held for that frame.</summary>
    public bool IsHeld => IsDown || WasPressed;
}

/// <summary>
/// One thing that the keyboard did within a frame, in the order that it came: a key pressed, or repeated while held, or else text
/// typed; with whether Shift and Control were down at the time.
/// </summary>
public readonly record struct KeyStroke(Key? Key, string Text, bool IsRepeat, bool WithShift, bool WithControl);
