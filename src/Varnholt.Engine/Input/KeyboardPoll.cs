namespace Varnholt.Engine.Input;

/// <summary>
/// What a window's keyboard did since its last poll. A window reports the keys pressed and the characters typed in two lists, so this
/// puts each character back after the press that typed it: on a slow frame a name typed quickly and ended with Enter would otherwise
/// be submitted before its last letters arrived. It also remembers which keys it has sent down, so that a key let go of and pressed
/// again between two polls is released before its new press, rather than after it where the queue would drop both.
/// </summary>
public sealed class KeyboardPoll
{
    /// <summary>
    /// A key pressed: the engine's key, if it has one for it; whether it is already up again; whether it types a character, unless
    /// Control makes a shortcut of it.
    /// </summary>
    public readonly record struct Press(Key? Key, bool IsUp, bool Types);

    readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];

    bool IsControlDown => _held[(int)Key.Control];

    /// <summary>
    /// Sends the presses in order, each typing key followed by the next character; characters left over go last, which empties
    /// <paramref name="typed"/>. Then every key sent down that <paramref name="isUp"/> now finds up is released: Shift and Control
    /// only then, as a quick Control+V is let go of after the V, unless a key typed after a shortcut, or Control pressed again, shows
    /// Control let go of before it.
    /// </summary>
    public void Send(InputQueue queue, IReadOnlyList<Press> presses, Queue<string> typed, Func<Key, bool> isUp)
    {
        // The window types nothing for a key pressed under Control, so as many typing keys as came short of a character were
        // shortcuts: the first ones pressed while Control was down, which was let go of before the typing keys after them. A press
        // of Control later in the poll shows it let go of before that press, and keeps a shortcut for the typing key after it.
        var shortcuts = TypingKeys(presses) - typed.Count;
        // An index rather than an enumerator, as this runs every frame.
        for (var index = 0; index < presses.Count; index++)
        {
            var press = presses[index];
            var isShortcut = press.Types && IsControlDown && shortcuts > ShortcutsKeptAfter(presses, index);
            if (isShortcut) shortcuts--;
            else if (press.Types && IsControlDown && (isUp(Key.Control) || IsControlPressedAfter(presses, index)))
                Release(queue, Key.Control);

            if (press.Key is { } key) PressDown(queue, key);
            if (press.Types && !isShortcut && typed.TryDequeue(out var text)) queue.Type(text);
            if (press.Key is { } released && press.IsUp && !IsModifier(released)) Release(queue, released);
        }
        while (typed.TryDequeue(out var text)) queue.Type(text);

        for (var key = 0; key < _held.Length; key++)
            if (_held[key] && isUp((Key)key)) Release(queue, (Key)key);
    }

    static int TypingKeys(IReadOnlyList<Press> presses)
    {
        var count = 0;
        for (var index = 0; index < presses.Count; index++)
            if (presses[index].Types) count++;
        return count;
    }

    // One for each later press of Control whose next key, Shift aside, types: a key that types nothing, as Left or Backspace, was
    // what that press of Control was for.
    static int ShortcutsKeptAfter(IReadOnlyList<Press> presses, int index)
    {
        var (kept, isControlPressed) = (0, false);
        for (var next = index + 1; next < presses.Count; next++)
        {
            var press = presses[next];
            if (press.Key == Key.Control) isControlPressed = true;
            else if (press.Key == Key.Shift || !isControlPressed) continue;
            else (kept, isControlPressed) = (press.Types ? kept + 1 : kept, false);
        }
        return kept;
    }

    static bool IsControlPressedAfter(IReadOnlyList<Press> presses, int index)
    {
        for (var next = index + 1; next < presses.Count; next++)
            if (presses[next].Key == Key.Control) return true;
        return false;
    }

    // A key that is pressed while it is still held here was let go of in between.
    void PressDown(InputQueue queue, Key key)
    {
        if (_held[(int)key]) queue.Send(key, down: false);
        queue.Send(key, down: true);
        _held[(int)key] = true;
    }

    static bool IsModifier(Key key) => key is Key.Shift or Key.Control;

    void Release(InputQueue queue, Key key)
    {
        queue.Send(key, down: false);
        _held[(int)key] = false;
    }
}
