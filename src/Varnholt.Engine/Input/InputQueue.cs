namespace Varnholt.Engine.Input;

/// <summary>The system's clipboard; without a window it is just a string.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}

/// <summary>
/// Where a host puts input. Events are delivered in order at the start of a frame, and a button changes at most once in a frame,
/// so even the quickest tap is seen pressed in one frame and released in a later one. Every key press waits its turn, as each tap of
/// Backspace or of a fight's key must count. A key that has changed already waits for the next frame without holding up the other keys
/// or the text typed after it, so a burst of letters reaches a field in the frame it came; text only waits behind a press that typed
/// nothing, such as Backspace or Enter, as a field reads the text of a frame before its keys. A mouse button has at most two presses
/// waiting, as in a double click: on slow frames a burst of clicks would otherwise take two frames each, and hold up every key and
/// click behind it.
/// </summary>
public sealed class InputQueue : EngineSystem
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    const int MostClicksWaiting = 2;

    readonly Queue<InputEvent> _events = [];
    readonly List<InputEvent> _waiting = [];
    readonly HashSet<int> _keysWaiting = [];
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
    internal bool IsTyping { get; set; }

    internal ButtonState this[Key key] => _buttons[(int)key];
    internal ButtonState this[MouseButton button] => _buttons[KeyCount + (int)button];

    /// <summary>Sends a key's change; <paramref name="types"/> tells that its press typed the text sent next.</summary>
    public void Send(Key key, bool down, bool types = false) => Send((int)key, down, types);

    public void Send(MouseButton button, bool down) => Send(KeyCount + (int)button, down);

    public void Repeat(Key key) => _events.Enqueue(new(Kind.Repeat, (int)key));

    public void MovePointer(Vector2 position) => _events.Enqueue(new(Kind.Move, Amount: position));

    public void TurnWheel(float notches) => _events.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    protected internal override void BeginFrame()
    {
        foreach (ref var button in _buttons.AsSpan()) button = new(button.IsHeld);
        (Wheel, TypedText, _isPointerPinned) = (0, "", false);
        DeliverWaiting();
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
    void Send(int button, bool down, bool types = false)
    {
        if (down && button >= KeyCount && Waiting(button, pressesOnly: true) >= MostClicksWaiting)
        {
            if (!_heldBack.Contains(button)) _heldBack.Add(button);
            return;
        }
        if (!down && _heldBack.Remove(button)) return;

        _events.Enqueue(new(down ? Kind.Press : Kind.Release, button, Types: types));
    }

    // Delivers what it can in order; a key that cannot change again this frame keeps its events, in order, for the next one.
    void DeliverWaiting()
    {
        var textWaits = false;
        while (_events.TryPeek(out var next))
        {
            if (next is { Kind: Kind.Press or Kind.Release or Kind.Repeat, Button: var key } && key < KeyCount)
            {
                textWaits |= next.Kind == Kind.Press && !next.Types && !IsModifier(key);
                if (_keysWaiting.Contains(key) || next.Kind != Kind.Repeat && !TryChange(key, next.Kind == Kind.Press))
                {
                    _keysWaiting.Add(key);
                    _waiting.Add(next);
                }
                else if (next.Kind == Kind.Repeat)
                    TryDeliver(next);
            }
            else if (next.Kind == Kind.Text && textWaits || IsClick(next) && _waiting.Count > 0 || !TryDeliver(next))
                break;
            _events.Dequeue();
        }

        if (_waiting.Count == 0) return;

        var later = _events.ToArray();
        _events.Clear();
        foreach (var input in _waiting) _events.Enqueue(input);
        foreach (var input in later) _events.Enqueue(input);
        _waiting.Clear();
        _keysWaiting.Clear();
    }

    // A click waits behind a key, as the keys held change what it does.
    static bool IsClick(InputEvent input) => input.Kind is Kind.Press or Kind.Release;

    static bool IsModifier(int key) => (Key)key is Key.Shift or Key.Control;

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

    readonly record struct InputEvent(Kind Kind, int Button = 0, Vector2 Amount = default, string Text = "", bool Types = false);
}

readonly record struct ButtonState(bool IsHeld, bool WasPressed = false, bool WasReleased = false, bool WasRepeated = false);
