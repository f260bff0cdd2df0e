using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tesserine.Desktop.Windowing;

/// <summary>
/// A window with an OpenGL 3.3 context. It starts hidden; everything made in the context ends with it.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tesserine";

    /// <summary>The share of the display's free height that a new window takes.</summary>
    const float HeightShare = 0.9f;

    const int SmallestWidth = 225, SmallestHeight = 400;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    /// <param name="size">Null fits a portrait window to the display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size ?? FitDisplay();
        handle = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle is null || (context = SDL_GL_CreateContext(handle)) is null)
        {
            string? reason = SDL_GetError();
            Dispose();
            throw new StartupException($"{Title} needs OpenGL 3.3, which this system does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        X11Buttons.Watch(handle);
        WaitsForDisplay = true;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Letterbox(width, height);
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether key presses are composed into text, by an input method if the player has one.</summary>
    public bool TakesText
    {
        set
        {
            if (value == SDL_TextInputActive(handle)) return;
            _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>Whether <see cref="Swap"/> waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public bool KeepsDisplayAwake
    {
        set
        {
            if (value == SDL_ScreenSaverEnabled()) _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>
    /// From a pointer position, which counts downward and on a dense display in larger steps than pixels.
    /// </summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (box, pixel) = (Letterbox, new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));
        return box.ToScreen(pixel with { Y = box.WindowHeight - pixel.Y });
    }

    public void Show()
    {
        using var icon = WindowIcon.Paint();
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(handle);
    }

    public void Swap() => SDL_GL_SwapWindow(handle);

    public void MakeCurrent() => SDL_GL_MakeCurrent(handle, context);

    public void Dispose()
    {
        X11Buttons.Stop();
        if (context is not null) SDL_GL_DestroyContext(context);
        if (handle is not null) SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Otherwise the click that brings the window to the front is swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Where only one kind of display is named, trying the other first only prints its complaint before ours.
        // A driver named in SDL_VIDEO_DRIVER still wins over this hint.
        if (PreferredDriver() is { } driver) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);

        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (started && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev")) return;
        if (started) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw new StartupException($"{Title} needs a display to open its window on, and found none.");
    }

    static string? PreferredDriver()
    {
        static bool Named(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
        return (Named("WAYLAND_DISPLAY"), Named("DISPLAY")) switch
        {
            (false, true) => "x11",
            (true, false) => "wayland",
            _ => null,
        };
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
