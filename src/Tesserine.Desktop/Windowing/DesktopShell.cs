using SDL;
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

    /// <summary>Tells the player why the game does not start.</summary>
    public static unsafe void Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        // There a program is seldom started from a terminal. Elsewhere a box would only hold up scripts.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, reason, null);
    }
}
