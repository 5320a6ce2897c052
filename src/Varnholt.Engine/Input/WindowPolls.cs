namespace Varnholt.Engine.Input;

/// <summary>
/// Gathers what a window's polls bring. A window keeps only a few key presses and characters between two polls and forgets the
/// rest, so a host polls it again at quiet points within a slow frame; this takes what each poll brought before the next one, once
/// only, and holds it until the frame takes it all.
/// </summary>
public sealed class WindowPolls(WindowPolls.ISource source)
{
    /// <summary>A window's side of the polls.</summary>
    public interface ISource
    {
        /// <summary>The next key pressed since the last poll, by the window's number, or 0 once there is none.</summary>
        int TakeKey();

        /// <summary>The next character typed since the last poll, or 0 once there is none.</summary>
        int TakeCharacter();

        /// <summary>Reads what else the last poll brought, such as buttons, before the next poll forgets it.</summary>
        void Gather();

        /// <summary>Asks the window for the events that have come since its last poll.</summary>
        void Poll();
    }

    readonly List<int> _keys = [];
    readonly Queue<string> _typed = [];
    bool _isGathered;

    /// <summary>The keys pressed since the frame last took them, by the window's number, in order.</summary>
    public IReadOnlyList<int> Keys => _keys;

    /// <summary>The characters typed since the frame last took them, in order.</summary>
    public Queue<string> Typed => _typed;

    /// <summary>Call at a quiet point within a frame: gathers what the last poll brought, then polls the window again.</summary>
    public void PollNow()
    {
        Gather();
        source.Poll();
        _isGathered = false;
    }

    /// <summary>Call just before the window polls of itself, so that nothing from the poll before is forgotten.</summary>
    public void BeforeWindowPolls() => Gather();

    /// <summary>Call after the window has polled of itself: gathers that poll, ready for the frame to take.</summary>
    public void AfterWindowPolled()
    {
        _isGathered = false;
        Gather();
    }

    /// <summary>Forgets the keys and characters taken; characters the frame has not dequeued stay.</summary>
    public void Taken() => _keys.Clear();

    void Gather()
    {
        if (_isGathered) return;

        _isGathered = true;
        for (var key = source.TakeKey(); key != 0; key = source.TakeKey()) _keys.Add(key);
        for (var character = source.TakeCharacter(); character != 0; character = source.TakeCharacter()) _typed.Enqueue(char.ConvertFromUtf32(character));
        source.Gather();
    }
}
