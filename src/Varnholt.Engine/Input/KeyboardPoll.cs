namespace Varnholt.Engine.Input;

/// <summary>
/// What a window's keyboard did since its last poll. A window reports the keys pressed and the characters typed in two lists, so this
/// puts each character back after the press that typed it: on a slow frame a name typed quickly and ended with Enter would otherwise
/// be submitted before its last letters arrived.
/// </summary>
public static class KeyboardPoll
{
    /// <summary>A key pressed: the engine's key, if it has one for it; whether it is already up again; whether it typed a character.</summary>
    public readonly record struct Press(Key? Key, bool IsUp, bool Types);

    /// <summary>
    /// Sends the presses in order, each typing key followed by the next character; characters left over go last, which empties
    /// <paramref name="typed"/>.
    /// </summary>
    public static void Send(InputQueue queue, IReadOnlyList<Press> presses, Queue<string> typed)
    {
        // An index rather than an enumerator, as this runs every frame.
        for (var index = 0; index < presses.Count; index++)
        {
            var press = presses[index];
            if (press.Key is { } key) queue.Send(key, down: true);
            if (press.Types && typed.TryDequeue(out var text)) queue.Type(text);
            if (press.Key is { } released && press.IsUp) queue.Send(released, down: false);
        }
        while (typed.TryDequeue(out var text)) queue.Type(text);
    }
}
