namespace Varnholt.Engine.Input;

/// <summary>The keyboard in this frame. Presses and releases last one frame, and any number of components may read them.</summary>
public static class Keyboard
{
    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText => InputQueue.Current.TypedText;

    /// <summary>The presses, repeats and text since the last frame, in the order they came, for what must apply them in turn.</summary>
    public static IReadOnlyList<KeyStroke> Strokes => InputQueue.Current.Strokes;

    /// <summary>Set by a text field while it has the caret, so that shortcuts can keep quiet.</summary>
    public static bool IsTyping
    {
        get => InputQueue.Current.IsTyping;
        set => InputQueue.Current.IsTyping = value;
    }

    public static string Clipboard
    {
        get => InputQueue.Current.Clipboard.Text;
        set => InputQueue.Current.Clipboard.Text = value;
    }

    public static bool IsHeld(Key key) => InputQueue.Current[key].IsHeld;

    public static bool WasPressed(Key key) => InputQueue.Current[key].WasPressed;

    /// <summary>How often the key was pressed since the last frame: a burst of taps on a slow frame counts each.</summary>
    public static int Presses(Key key) => InputQueue.Current[key].Presses;

    /// <summary>A press, or the system's repetition of a held key.</summary>
    public static bool WasPressedOrRepeated(Key key) => WasPressed(key) || InputQueue.Current[key].WasRepeated;
}
