using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tesserine.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context. It starts hidden; everything made in the context ends with it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tesserine";

    /// <summary>The share of the display's free height that a new window takes.</summary>
    const float HeightShare = 0.9f;

    const int SmallestWidth = 225, SmallestHeight = 400;

    readonly SDL_GLContextState* context;

    /// <param name="size">Null fits a portrait window to the display.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size ?? FitDisplay();
        Handle = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is null || (context = SDL_GL_CreateContext(Handle)) is null)
        {
            string? reason = SDL_GetError();
            Dispose();
            throw new DisplayException($"{Title} needs OpenGL 3.3, which this system does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Letterbox(width, height);
        }
    }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    public void Dispose()
    {
        if (context is not null) SDL_GL_DestroyContext(context);
        if (Handle is not null) SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Otherwise the click that brings the window to the front is swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (started && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev")) return;
        if (started) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw new DisplayException($"{Title} needs a display to open its window on, and found none.");
    }

    static (int, int) FitDisplay()
    {
        SDL_Rect free;
        float height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
            ? Math.Min(free.h, free.w * Screen.Height / Screen.Width) * HeightShare
            : Screen.Height / 2;
        // Whole steps of 9 by 16 leave no margin around the screen.
        int steps = (int)(height / 16);
        return (steps * 9, steps * 16);
    }
}
