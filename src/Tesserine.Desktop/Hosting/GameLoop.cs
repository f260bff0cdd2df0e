namespace Tesserine.Desktop.Hosting;

/// <summary>Runs an application in a window: events in, a frame, a picture out, and a rest until the next.</summary>
internal sealed class GameLoop(GameWindow window, Presenter presenter, App app)
{
    /// <summary>Logged once the window shows something, so that start-up can be timed from outside.</summary>
    public const string FirstFrameMessage = "The first frame is on the screen.";

    readonly WindowEvents events = Listening(window, app);
    readonly Cursor cursor = new();
    readonly QualityGovernor governor = new();
    readonly FramePacer pacer = new();
    readonly MemorySweeper sweeper = new();

    double rest;

    /// <summary>How many frames were drawn rather than skipped.</summary>
    public int Redraws { get; private set; }

    /// <summary>Runs until the window is closed, the game quits or the process is asked to end.</summary>
    public void Run(QuitSignals signals)
    {
        signals.Received += WindowEvents.Wake;
        while (!app.IsQuitRequested && !signals.WasReceived) Step();
    }

    public void Step()
    {
        var (seconds, rested) = pacer.AwaitFrame(app.TargetFrameRate, rest);
        if (events.Pump(out bool cameAny)) presenter.Invalidate();
        app.Tick(seconds, rested);
        window.TakesText = app.Input.FocusedField is not null;
        window.KeepsDisplayAwake = events.IdleSeconds < app.SleepTimeout;
        cursor.Suit(app.Input.ControlUnderPointer);
        int redrawsBefore = Redraws;
        if (!window.IsMinimized) Present();
        bool isStill = Redraws == redrawsBefore;
        sweeper.Watch(app, isStill);
        rest = RestAfter(app, isStill && !cameAny, window.IsMinimized);
    }

    static WindowEvents Listening(GameWindow window, App app)
    {
        app.Woken += WindowEvents.Wake;
        return new WindowEvents(window, app);
    }

    /// <summary>
    /// Seconds to wait beyond a frame's share: until something is due once the picture stands still, and a few frames
    /// a second at most while nobody looks.
    /// </summary>
    public static double RestAfter(App app, bool isStill, bool isMinimized)
    {
        double due = isStill ? app.SecondsUntilDue : 0;
        return app.IsPaused || isMinimized ? Math.Max(due, App.LongestRest) : due;
    }

    void Present()
    {
        // The window appears only when there is something to put in it.
        if (Redraws == 0) window.Show();
        var quality = governor.QualityFor(app.Scenes.ActiveBuildIndex, window.Letterbox);
        if (presenter.Present(app, quality) is not { } cost) return;
        if (cost.DrewWorld) governor.Record(cost.Time);
        if (Redraws++ == 0) Log.Info(FirstFrameMessage);
    }
}
