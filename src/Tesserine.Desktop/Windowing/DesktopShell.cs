using static SDL.SDL3;

namespace Tesserine.Desktop.Windowing;

/// <summary>The system's clipboard and its handler for links, which gets a link as one argument and no shell.</summary>
internal sealed class DesktopShell : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Open(Uri link) => SDL_OpenURL(link.AbsoluteUri);
}
