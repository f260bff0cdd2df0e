using Tesserine.Desktop;
using Tesserine.Game;

// First of all, so that a signal during start-up is a clean exit too.
using var signals = new QuitSignals();
try
{
    var configuration = Configuration.Load(AppContext.BaseDirectory);
    using var window = new GameWindow();

    string folder = DataFolder.Locate();
    using var folderLock = DataFolderLock.TryAcquire(folder)
        ?? throw new StartupException($"{GameWindow.Title} is already running with the data in {folder}.");
    if (folderLock.IsHeld) Precompiler.Start(folder);
    using var app = TesserineGame.Create(new Host
    {
        DataFolder = folder,
        KeepsNothing = !folderLock.IsHeld,
        Log = folderLock.IsHeld ? new FileLog(folder) : new ErrorOutputLog(),
        Shell = new DesktopShell(),
        Configuration = configuration,
    });
    // The frame thread commits each frame's settings, so what is committed is the most that another can save. The
    // log comes last, as the frame thread may be stuck in it.
    signals.SaveLast = limit =>
    {
        app.Settings.AwaitCommitted(limit);
        app.Host.Log.Write(LogLevel.Warning, "The quit took too long, so the game ends without the rest of it.");
    };
    using var speaker = new Speaker(app.Mixer);
    OwnServer.StartUnlessConfigured(app);
    new GameLoop(window, new Presenter(window), app).Run(signals);
    // The window's close ends the loop too, and from here on nothing may hold up the end.
    signals.Quitting();
    return 0;
}
catch (StartupException refusal)
{
    DesktopShell.Refuse(refusal.Message);
    return 1;
}
