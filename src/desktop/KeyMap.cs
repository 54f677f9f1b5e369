/*
 * Turns SDL's physical key codes into the game's own Key values through an array built once. Build
 * fills the array when the class is first used, and FromScancode then answers each call with one
 * bounds check and one read. Two physical keys may share a game key, as both Enter keys do here.
 */
using SDL;
using Vandrel.Platform;

namespace Vandrel.Desktop;

/// <summary>Maps the keyboard's physical keys to the game's keys, by position, so WASD stays WASD on any layout.</summary>
internal static class KeyMap
{
    private static readonly Key[] table = Build();

    /// <summary>
    /// The cast to uint lets one comparison guard both ends: a code of -1 becomes 4294967295, fails
    /// the test and gives Key.None, as does 512 or above. A code inside the table that Build did
    /// not fill gives the enum's zero value.
    /// </summary>
    public static Key FromScancode(SDL_Scancode code) => (uint)code < (uint)table.Length ? table[(int)code] : Key.None;

    private static Key[] Build()
    {
        var t = new Key[512];
        // Relies on both enums running A to Z without gaps: i = 2 pairs SDL's C with Key.A + 2.
        // Reordering Key's letters, digits or function keys would silently shift these loops.
        for (int i = 0; i < 26; i++) t[(int)SDL_Scancode.SDL_SCANCODE_A + i] = Key.A + i;
        // The number row runs 1..9 then 0.
        for (int i = 0; i < 9; i++) t[(int)SDL_Scancode.SDL_SCANCODE_1 + i] = Key.D1 + i;
        t[(int)SDL_Scancode.SDL_SCANCODE_0] = Key.D0;
        for (int i = 0; i < 12; i++) t[(int)SDL_Scancode.SDL_SCANCODE_F1 + i] = Key.F1 + i;
        t[(int)SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space;
        t[(int)SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter;
        t[(int)SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter;
        t[(int)SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape;
        t[(int)SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab;
        t[(int)SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace;
        t[(int)SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.LeftShift;
        t[(int)SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.RightShift;
        t[(int)SDL_Scancode.SDL_SCANCODE_LCTRL] = Key.LeftCtrl;
        t[(int)SDL_Scancode.SDL_SCANCODE_RCTRL] = Key.RightCtrl;
        t[(int)SDL_Scancode.SDL_SCANCODE_LALT] = Key.LeftAlt;
        t[(int)SDL_Scancode.SDL_SCANCODE_RALT] = Key.RightAlt;
        t[(int)SDL_Scancode.SDL_SCANCODE_UP] = Key.Up;
        t[(int)SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down;
        t[(int)SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left;
        t[(int)SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right;
        t[(int)SDL_Scancode.SDL_SCANCODE_MINUS] = Key.Minus;
        t[(int)SDL_Scancode.SDL_SCANCODE_EQUALS] = Key.Equals;
        t[(int)SDL_Scancode.SDL_SCANCODE_COMMA] = Key.Comma;
        t[(int)SDL_Scancode.SDL_SCANCODE_PERIOD] = Key.Period;
        t[(int)SDL_Scancode.SDL_SCANCODE_SLASH] = Key.Slash;
        t[(int)SDL_Scancode.SDL_SCANCODE_SEMICOLON] = Key.Semicolon;
        t[(int)SDL_Scancode.SDL_SCANCODE_APOSTROPHE] = Key.Quote;
        t[(int)SDL_Scancode.SDL_SCANCODE_LEFTBRACKET] = Key.LeftBracket;
        t[(int)SDL_Scancode.SDL_SCANCODE_RIGHTBRACKET] = Key.RightBracket;
        t[(int)SDL_Scancode.SDL_SCANCODE_BACKSLASH] = Key.Backslash;
        t[(int)SDL_Scancode.SDL_SCANCODE_GRAVE] = Key.Backquote;
        return t;
    }
}
