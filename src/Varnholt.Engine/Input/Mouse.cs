namespace Varnholt.Engine.Input;

/// <summary>The pointer in this frame, in pixels from the bottom left.</summary>
public static class Mouse
{
    public static Vector2 Position => InputQueue.Current.Position;

    /// <summary>Notches turned since the last frame; away from the player is positive.</summary>
    public static float Wheel => InputQueue.Current.Wheel;

    public static bool IsHeld(MouseButton button = MouseButton.Left) => InputQueue.Current[button].IsHeld;

    public static bool WasPressed(MouseButton button = MouseButton.Left) => InputQueue.Current[button].WasPressed;

    public static bool WasReleased(MouseButton button = MouseButton.Left) => InputQueue.Current[button].WasReleased;
}
