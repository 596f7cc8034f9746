using SDL;
using Tavrin.Engine.Input;
using static SDL.SDL_Scancode;

namespace Tavrin.Desktop.Input;

/// <summary>What each key means, by its place on the keyboard, whatever is printed on it.</summary>
internal static class Keyboard
{
    private static readonly SDL_Scancode[] Grid =
    [
        SDL_SCANCODE_Q, SDL_SCANCODE_W, SDL_SCANCODE_E, SDL_SCANCODE_R, SDL_SCANCODE_T,
        SDL_SCANCODE_Y, SDL_SCANCODE_U, SDL_SCANCODE_I, SDL_SCANCODE_O, SDL_SCANCODE_P,

        SDL_SCANCODE_A, SDL_SCANCODE_S, SDL_SCANCODE_D, SDL_SCANCODE_F, SDL_SCANCODE_G,
        SDL_SCANCODE_H, SDL_SCANCODE_J, SDL_SCANCODE_K, SDL_SCANCODE_L, SDL_SCANCODE_SEMICOLON,

        SDL_SCANCODE_Z, SDL_SCANCODE_X, SDL_SCANCODE_C, SDL_SCANCODE_V, SDL_SCANCODE_B,
        SDL_SCANCODE_N, SDL_SCANCODE_M, SDL_SCANCODE_COMMA, SDL_SCANCODE_PERIOD, SDL_SCANCODE_SLASH,
    ];

    /// <summary>The key's cell in the <see cref="KeyGrid"/>.</summary>
    public static int? CellOf(SDL_Scancode key) => Array.IndexOf(Grid, key) is >= 0 and var cell ? cell : null;

    /// <summary>
    /// What a key means to a text field while Ctrl, or Command on a Mac, is held: it wins over its cell. A shortcut goes by
    /// the letter that the layout puts on the key, as in any other program, not by the key's place.
    /// </summary>
    public static Key? ShortcutOf(SDL_Keycode letter, SDL_Keymod modifiers) =>
        (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && letter == SDL_Keycode.SDLK_A
            ? Key.SelectAll
            : null;

    public static Key? WidgetKeyOf(SDL_Scancode key) => key switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => null,
    };
}
