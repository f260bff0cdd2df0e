using SDL;
using static SDL.SDL_SystemCursor;
using static SDL.SDL3;

namespace Tesserine.Desktop.Windowing;

/// <summary>The mouse pointer's shape. The shapes it loads end with the window.</summary>
internal sealed unsafe class Cursor
{
    readonly SDL_Cursor*[] loaded = new SDL_Cursor*[(int)SDL_SYSTEM_CURSOR_COUNT];
    SDL_SystemCursor current = SDL_SYSTEM_CURSOR_DEFAULT;

    /// <summary>Shows what a click on the control would do.</summary>
    public void Suit(Control? control)
    {
        var shape = control switch
        {
            TextField { IsUsable: true } => SDL_SYSTEM_CURSOR_TEXT,
            Button { IsUsable: true } => SDL_SYSTEM_CURSOR_POINTER,
            _ => SDL_SYSTEM_CURSOR_DEFAULT,
        };
        if (shape == current) return;
        current = shape;
        if (loaded[(int)shape] is null) loaded[(int)shape] = SDL_CreateSystemCursor(shape);
        SDL_SetCursor(loaded[(int)shape]);
    }
}
