using System.Diagnostics;
using System.Text;

namespace Tesserine.Desktop.Tests;

/// <summary>
/// A window manager on the display, as a player's desktop has: it takes the clicks on a window first and passes
/// them on. Openbox, or the manager that already holds the display. A test that needs one skips where openbox is not
/// installed, as a click without a manager shows nothing of what it must.
/// </summary>
sealed class WindowManager : IDisposable
{
    /// <summary>However slow the machine, a manager takes the display and frames a window well within this.</summary>
    static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    readonly Process? process;
    readonly StringBuilder output = new();

    public WindowManager()
    {
        Require();
        if (Display.HasWindowManager()) return;
        process = Process.Start(
            new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // What it says about a missing menu is drained, so that a full pipe never holds it up, and kept for failures.
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // It gives up at once where another manager took the display first, and that one will do.
        Until(Display.HasWindowManager, "openbox to take the display");
    }

    /// <summary>Skips the test where there is no window manager to be had.</summary>
    public static void Require()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        Assert.SkipUnless(folders.Any(it => File.Exists(Path.Combine(it, "openbox"))), "openbox is not installed.");
    }

    /// <summary>
    /// Waits until the manager has put the window in a frame of its own, which it does once it manages it, so that
    /// every click from now on passes through it.
    /// </summary>
    public void UntilFrames(long window) => Until(() => Display.IsFramed(window), "the window manager to frame it");

    public void Dispose()
    {
        if (process is null) return;
        process.Kill();
        process.WaitForExit();
        // The display lets go of its selection a moment later, and the next test must not take it for a manager.
        Until(() => !Display.HasWindowManager(), "the display to let go of openbox");
        process.Dispose();
    }

    string Output
    {
        get
        {
            lock (output) return output.ToString();
        }
    }

    void Keep(string? line)
    {
        lock (output) output.AppendLine(line);
    }

    void Until(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.False(process?.HasExited == true && !Display.HasWindowManager(), $"openbox ended. {Output}");
            Assert.True(clock.Elapsed < patience, $"Waited in vain for {what}.");
        }
    }
}
