namespace Varnholt.Game.Shell.Services;

/// <summary>The keyboard that a touch screen lays over the game.</summary>
public interface IScreenKeyboard
{
    bool IsVisible { get; }

    /// <summary>Whether it leaves out the field of its own that repeats what is typed.</summary>
    bool HidesInput { get; set; }

    /// <summary>The height of the part of the window that it leaves uncovered, in pixels.</summary>
    int VisibleHeight { get; }

    void Open(string text);
}

/// <summary>A desktop's own keys stand in for a keyboard on the screen: once opened it counts as shown, and it covers none of the window.</summary>
public sealed class DesktopKeyboard : IScreenKeyboard
{
    public bool IsVisible { get; private set; }

    public bool HidesInput { get; set; }

    public string Text { get; private set; } = "";

    public int VisibleHeight => (int)App.ScreenSize.Y;

    public void Open(string text) => (IsVisible, Text) = (true, text);
}
