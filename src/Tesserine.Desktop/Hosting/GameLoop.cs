namespace Tesserine.Desktop.Hosting;

/// <summary>Runs an application in a window: events in, a frame, a picture out, and a rest until the next.</summary>
internal sealed class GameLoop(GameWindow window, Presenter presenter, App app)
{
    /// <summary>Logged once the window shows something, so that start-up can be timed from outside.</summary>
    public const string FirstFrameMessage = "The first frame is on the screen.";

    readonly WindowEvents events = new(window, app);
    readonly Cursor cursor = new();
    readonly QualityGovernor governor = new();
    readonly FramePacer pacer = new();
    readonly MemorySweeper sweeper = new();

    /// <summary>How many frames were drawn rather than skipped.</summary>
    public int Redraws { get; private set; }

    /// <summary>Runs until the window is closed, the game quits or the process is asked to end.</summary>
    public void Run(QuitSignals signals)
    {
        while (!app.IsQuitRequested && !signals.WasReceived) Step();
    }

    public void Step()
    {
        float seconds = pacer.AwaitFrame(app.TargetFrameRate);
        if (events.Pump()) presenter.Invalidate();
        app.Tick(seconds);
        window.TakesText = app.Input.FocusedField is not null;
        window.KeepsDisplayAwake = events.IdleSeconds < app.SleepTimeout;
        cursor.Suit(app.Input.ControlUnderPointer);
        int redrawsBefore = Redraws;
        if (!window.IsMinimized) Present();
        sweeper.Watch(app, isStill: Redraws == redrawsBefore);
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
