using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tesserine.Desktop.Windowing;

/// <summary>
/// Hands the window's events to the game. It reads the queue: polling the mouse would lose quick clicks.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window, App app)
{
    static readonly Vector2 offScreen = new(-1, -1);

    double lastUse;

    /// <summary>Seconds since the player last pressed a button or a key.</summary>
    public double IdleSeconds => app.Elapsed - lastUse;

    /// <summary>Wakes a loop that rests, from whatever thread.</summary>
    public static void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>Empties the queue; true when the window needs its picture again.</summary>
    /// <param name="cameAny">Whether the player did anything, or the window changed.</param>
    public bool Pump(out bool cameAny)
    {
        bool exposed = false;
        cameAny = false;
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            cameAny |= next.Type != SDL_EVENT_USER;
            exposed |= next.Type == SDL_EVENT_WINDOW_EXPOSED;
            if (next.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_KEY_DOWN) lastUse = app.Elapsed;
            Handle(next);
        }

        return exposed;
    }

    void Handle(in SDL_Event next)
    {
        var input = app.Input;
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                app.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsPointerDown:
                // Otherwise a button at the edge would stay lit.
                input.SendPointerMove(offScreen);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.SendPointerMove(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.SendPointerDown(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.SendPointerUp(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.SendWheel(next.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when Keyboard.KeyOf(next.key) is { } key:
                input.SendKey(key, shift: (next.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EVENT_KEY_UP when next.key.key == SDL_Keycode.SDLK_ESCAPE:
                input.SendKey(Key.Escape);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.SendText(text);
                break;
        }
    }
}
