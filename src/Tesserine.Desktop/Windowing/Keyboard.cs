/*
 * Maps an SDL key press to an editing command, or to null, in which case WindowEvents sends no
 * key.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tesserine.Desktop.Windowing;

/// <summary>What the keys mean while editing text.</summary>
internal static class Keyboard
{
    static readonly SDL_Keymod shortcut =
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// Arms are tried in order: the named keys match under any modifier, and the guard then stops
    /// letters without the shortcut. Control+C gives Copy, Control+Alt+C null.
    /// </summary>
    public static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        // Control together with Alt is how some layouts type letters.
        _ when (press.mod & shortcut) == 0 || (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0 => null,
        SDLK_A => Key.SelectAll,
        SDLK_C => Key.Copy,
        SDLK_X => Key.Cut,
        SDLK_V => Key.Paste,
        _ => null,
    };
}
