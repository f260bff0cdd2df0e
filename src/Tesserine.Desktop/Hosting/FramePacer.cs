using System.Diagnostics;

namespace Tesserine.Desktop.Hosting;

/// <summary>
/// Spaces frames evenly. The display's own rhythm cannot: a frame that draws nothing never waits for it.
/// </summary>
internal sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due, previous;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last began.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        var rest = due - clock.Elapsed;
        if (rest > TimeSpan.Zero) SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);

        var now = clock.Elapsed;
        // Oversleeping is made up for; a frame that ran long is not.
        due = (rest > TimeSpan.Zero ? due : now) + TimeSpan.FromSeconds(1.0 / framesPerSecond);
        float seconds = (float)(now - previous).TotalSeconds;
        previous = now;
        return seconds;
    }
}
