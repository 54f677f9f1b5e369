/*
 * Names the keyboard keys and mouse buttons that input code and binding tables refer to.
 */
namespace Vandrel.Platform;

/// <summary>Keyboard keys the game knows.</summary>
public enum Key
{
    /// <summary>
    /// Zero, so a Key left at its default means no key.
    /// </summary>
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Enter, Escape, Tab, Backspace, LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt,
    Up, Down, Left, Right,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Minus, Equals, Comma, Period, Slash, Semicolon, Quote, LeftBracket, RightBracket, Backslash, Backquote,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
