using Raylib_cs;
using MouseButton = Varnholt.Engine.Input.MouseButton;

namespace Varnholt.Desktop.Devices;

/// <summary>Passes the window's keyboard and mouse on to the engine.</summary>
public sealed class InputFeeder : WindowPolls.ISource
{
    static readonly (KeyboardKey Device, Key Key)[] Keys =
    [
        .. Enum.GetValues<Key>().Where(key => key is not (Key.Shift or Key.Control)).Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control), (KeyboardKey.LeftSuper, Key.Control),
    ];

    static readonly (Raylib_cs.MouseButton Device, MouseButton Button)[] Buttons =
    [
        (Raylib_cs.MouseButton.Left, MouseButton.Left), (Raylib_cs.MouseButton.Right, MouseButton.Right),
        (Raylib_cs.MouseButton.Middle, MouseButton.Middle),
    ];

    // Two keys that layouts beyond the US one have, which the window numbers but does not name.
    const KeyboardKey World1 = (KeyboardKey)161, World2 = (KeyboardKey)162;

    readonly InputQueue _queue = InputQueue.Current;
    readonly KeyboardPoll _keyboard = new();
    readonly QuickClicks _quickClicks = new();
    readonly List<KeyboardPoll.Press> _presses = [];
    readonly HashSet<Key> _repeated = [];
    readonly List<(MouseButton Button, bool Down)> _clicks = [];
    readonly int[] _pressesSeen = new int[Buttons.Length];
    readonly WindowPolls _polls;
    float _wheel;
    Vector2 _pointer;

    public InputFeeder()
    {
        _queue.Clipboard = new WindowClipboard();
        _polls = new(this);
    }

    /// <summary>
    /// Polls the window now, at a point in the frame where its events may be taken: the window keeps only a few keys and characters
    /// between two polls, so a slow frame would lose a quick burst of typing.
    /// </summary>
    public void Poll() => _polls.PollNow();

    /// <summary>Call just before the window polls its events at the end of the frame.</summary>
    public void BeforeWindowPolls() => _polls.BeforeWindowPolls();

    /// <summary>Call once after each time that the window has polled its events.</summary>
    public void Feed()
    {
        _polls.AfterWindowPolled();
        FeedKeys();
        FeedQuickClicks();
        FeedMouse();
    }

    void FeedKeys()
    {
        // The queue of presses also holds a tap that began and ended between two polls.
        _presses.Clear();
        foreach (var pressed in _polls.Keys) _presses.Add(PressOf((KeyboardKey)pressed));
        _polls.Taken();
        _keyboard.Send(_queue, _presses, _polls.Typed, IsUp);

        foreach (var key in _repeated) _queue.Repeat(key);
        _repeated.Clear();
    }

    int WindowPolls.ISource.TakeKey() => Raylib.GetKeyPressed();

    int WindowPolls.ISource.TakeCharacter() => Raylib.GetCharPressed();

    void WindowPolls.ISource.Poll() => Raylib.PollInputEvents();

    // A poll forgets the repeats, the buttons' changes and the wheel of the one before, so they are kept here until the frame takes them.
    void WindowPolls.ISource.Gather()
    {
        foreach (var (device, key) in Keys)
            if (Raylib.IsKeyPressedRepeat(device)) _repeated.Add(key);
        foreach (var (device, button) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(device))
            {
                _pressesSeen[(int)button]++;
                _clicks.Add((button, true));
            }
            if (Raylib.IsMouseButtonReleased(device)) _clicks.Add((button, false));
        }
        _wheel += Raylib.GetMouseWheelMove();
    }

    // Shift and Control are up only once every key that makes them is.
    static readonly Func<Key, bool> IsUp = key =>
    {
        foreach (var (device, each) in Keys)
            if (each == key && Raylib.IsKeyDown(device)) return false;
        return true;
    };

    static KeyboardPoll.Press PressOf(KeyboardKey pressed)
    {
        Key? key = null;
        foreach (var (device, each) in Keys)
            if (device == pressed) key = each;
        return new(key, Raylib.IsKeyUp(pressed), TypesCharacter(pressed));
    }

    // The printable keys, those of the keypad included. Which of them Control made shortcuts of, the keyboard poll tells by the
    // characters that came: Control may have been let go of between them, before this reads it.
    static bool TypesCharacter(KeyboardKey key) =>
        key is KeyboardKey.Space or >= KeyboardKey.Apostrophe and <= KeyboardKey.Grave or World1 or World2
            or >= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd or KeyboardKey.KpEqual;

    // These are a frame late, so they go before this frame's movement.
    void FeedQuickClicks()
    {
        _quickClicks.Poll();
        foreach (var (device, button) in Buttons)
        {
            var missed = _quickClicks.TakeMissed(button, _pressesSeen[(int)button]);
            _pressesSeen[(int)button] = 0;
            if (!Raylib.IsWindowFocused() || !Raylib.IsCursorOnScreen() || Raylib.IsMouseButtonDown(device)) continue;

            for (; missed > 0; missed--)
            {
                _queue.Send(button, down: true);
                _queue.Send(button, down: false);
            }
        }
    }

    void FeedMouse()
    {
        var share = Raylib.GetMousePosition() / new Vector2(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        var pointer = new Vector2(share.X, 1 - share.Y) * App.ScreenSize;
        if (pointer != _pointer) _queue.MovePointer(_pointer = pointer);

        foreach (var (button, down) in _clicks) _queue.Send(button, down);
        _clicks.Clear();
        if (_wheel != 0) _queue.TurnWheel(_wheel);
        _wheel = 0;
    }

    sealed class WindowClipboard : Clipboard
    {
        public override string Text
        {
            get => Raylib.GetClipboardText_() ?? "";
            set => Raylib.SetClipboardText(value);
        }
    }
}
