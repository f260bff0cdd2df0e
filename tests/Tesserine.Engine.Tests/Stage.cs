/*
 * Builds an application on a temporary folder and acts as its log and shell, so that tests can
 * read back warnings, errors and opened links. The constructor runs one frame to bring up the
 * first scene. Tests then fill that scene with Add or Show and move time on with Run.
 */
namespace Tesserine.Engine.Tests;

/// <summary>An application with one scene that a test fills, and a host that remembers what it was asked.</summary>
public sealed class Stage : IDisposable, ILogSink, IShell
{
    public const float Step = 1 / 60f;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tesserine-");

    public Stage(params SceneDefinition[] laterScenes)
    {
        var host = new Host { DataFolder = folder.FullName, Log = this, Shell = this, Configuration = Configuration };
        App = new App(host, [new SceneDefinition("First", () => new Node("Empty")), .. laterScenes]);
        Run();
    }

    public App App { get; }
    public Dictionary<string, string> Configuration { get; } = [];
    public List<string> Errors { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<Uri> Opened { get; } = [];
    public string Clipboard { get; set; } = "";

    public T Add<T>(T item) where T : IHasNode
    {
        App.Scenes.Root.Add(item);
        return item;
    }

    public T Show<T>(T item) where T : IHasNode
    {
        Add(Canvas.Overlay("Canvas").Add(item));
        Run();
        return item;
    }

    public void Run(int frames = 1)
    {
        for (int i = 0; i < frames; i++) App.Tick(Step);
    }

    /// <summary>
    /// Takes two frames because a frame hands out one press or release.
    /// </summary>
    public void Click(Vector2 point)
    {
        App.Input.SendPointerDown(point);
        App.Input.SendPointerUp(point);
        Run(2);
    }

    /// <summary>
    /// The application closes first, as it may still write to the folder. Errors are checked last,
    /// so those logged while closing count as well; a test that expects an error must clear the
    /// list beforehand.
    /// </summary>
    public void Dispose()
    {
        App.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(Errors);
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Errors.Add(message);
        if (level == LogLevel.Warning) Warnings.Add(message);
    }

    bool IShell.Open(Uri link)
    {
        Opened.Add(link);
        return true;
    }
}
