/*
 * Runs an App on a temporary data folder and a recording log, and ticks it once before a test gets
 * it. Dispose ends the App before it deletes its folder.
 */
namespace Tesserine.Desktop.Tests;

/// <summary>An application that shows only what a test gives it.</summary>
public sealed class TestScene : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tesserine-");

    public TestScene(Func<IHasNode[]> content)
    {
        var host = new Host { DataFolder = folder.FullName, Log = Log, Shell = new DesktopShell() };
        App = new App(host, new SceneDefinition("Test", () => new Node("Test").Add(content())));
        App.Tick(0);
    }

    public App App { get; }
    public RecordingLog Log { get; } = new();

    public void Dispose()
    {
        App.Dispose();
        folder.Delete(recursive: true);
        // Checked last, so that a failure here leaves no folder behind.
        Assert.DoesNotContain(Log.Entries, entry => entry.Contains("Exception"));
    }
}
