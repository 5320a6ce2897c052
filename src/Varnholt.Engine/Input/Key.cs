namespace Varnholt.Engine.Input;

/// <summary>Keys by their place on a US keyboard. Left and right modifiers are one key each.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down, Shift, Control, F5, F11,
}

public enum MouseButton { Left, Right, Middle }
