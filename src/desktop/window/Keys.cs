/*
 * Translates SDL key codes into the game's keys and recognises the full-screen switch.
 * WindowEvents tests for the switch first, since From would also map F11 and Enter.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Quorrel.Desktop;

static class Keys
{
    /// <summary>F11, or Enter with Alt, as on most desktops.</summary>
    public static bool SwitchFullScreen(SDL_Keycode code, SDL_Keymod held) =>
        code == SDLK_F11 || (code is SDLK_RETURN or SDLK_KP_ENTER && (held & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>
    /// Ranges map by distance, so Key must list its members in SDL's order: SDLK_C is Key.A + 2.
    /// SDL puts keypad 0 after 9, hence its own case. Null means the game has no such key.
    /// </summary>
    public static Key? From(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Keypad1 + (int)(code - SDLK_KP_1),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_KP_0 => Key.Keypad0,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        _ => null,
    };
}
