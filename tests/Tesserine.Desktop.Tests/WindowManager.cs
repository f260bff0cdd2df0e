using System.Diagnostics;

namespace Tesserine.Desktop.Tests;

/// <summary>
/// A window manager on the display, as a player's desktop has: it takes the clicks on a window first and passes
/// them on. Openbox, where it is installed and no other is running.
/// </summary>
sealed class WindowManager : IDisposable
{
    readonly Process? process;

    public WindowManager()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (!folders.Any(it => File.Exists(Path.Combine(it, "openbox")))) return;
        process = Process.Start(
            new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Its complaints about a missing menu are drained, so that a full pipe never holds it up.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // It gives up at once where another manager holds the display.
        if (process.WaitForExit(TimeSpan.FromSeconds(1))) process = null;
    }

    public void Dispose()
    {
        if (process is null) return;
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
