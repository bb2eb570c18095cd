/*
 * Maps the key code of an SDL key event to the game's Key, or to null, on which WindowEvents drops
 * the press or release.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Desktop;

/// <summary>Translates SDL's keys, by what is printed on them.</summary>
internal static class Keys
{
    /// <summary>
    /// Letters, digits and function keys go by offset, so Key must keep each run unbroken and in
    /// SDL's order: SDLK_C lies 2 past SDLK_A and gives Key.A + 2.
    /// </summary>
    public static Key? From(in SDL_KeyboardEvent press) => press.key switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(press.key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(press.key - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(press.key - SDLK_F1),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_TAB => Key.Tab,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => null,
    };
}
