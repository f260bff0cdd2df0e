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
    Precompiler.Start(folder);
    using var app = TesserineGame.Create(new Host
    {
        DataFolder = folder,
        Log = new FileLog(folder),
        Shell = new DesktopShell(),
        Configuration = configuration,
    });
    using var speaker = new Speaker(app.Mixer);
    OwnServer.StartUnlessConfigured(app);
    new GameLoop(window, new Presenter(window), app).Run(signals);
    return 0;
}
catch (StartupException refusal)
{
    DesktopShell.Refuse(refusal.Message);
    return 1;
}
