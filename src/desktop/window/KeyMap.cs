/*
 * Maps SDL's key codes to engine keys, several codes sometimes sharing one, and gives Key.None for
 * the rest, which EventPump does not post.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace CrateMarch.Desktop;

/// <summary>The engine's names for the keys that it knows.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The ranges count on from their first key, so the letters, digits and function keys of Key
    /// must each stay consecutive: keypad 3 is Digit1 + 2, or Digit3. Keypad 0 has its own line
    /// because SDL numbers it after keypad 9.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Digit0,
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.LeftArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_COMMA => Key.Comma,
        SDLK_PERIOD => Key.Period,
        _ => Key.None,
    };
}
