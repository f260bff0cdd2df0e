using System.Diagnostics;
using static SDL.SDL3;

namespace Tesserine.Desktop.Hosting;

/// <summary>
/// Spaces frames evenly. The display's own rhythm cannot: a frame that draws nothing never waits for it.
/// </summary>
internal sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due, previous;

    /// <summary>
    /// Sleeps until the next frame is due, or for <paramref name="rest"/> seconds more, from which an event in the
    /// window's queue wakes it at once.
    /// </summary>
    /// <returns>
    /// The seconds since the last frame began, and of those what a rest added beyond one frame's share.
    /// </returns>
    public unsafe (float Seconds, double Rested) AwaitFrame(int framesPerSecond, double rest = 0)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (rest > 0)
        {
            var wake = clock.Elapsed + TimeSpan.FromSeconds(rest);
            if (wake > due) SDL_WaitEventTimeout(null, (int)Math.Ceiling((wake - clock.Elapsed).TotalMilliseconds));
        }

        var left = due - clock.Elapsed;
        if (left > TimeSpan.Zero) SDL_DelayNS((ulong)left.TotalNanoseconds);

        var now = clock.Elapsed;
        // Oversleeping is made up for; a frame that ran long is not.
        due = (left > TimeSpan.Zero ? due : now) + period;
        double seconds = (now - previous).TotalSeconds;
        previous = now;
        double rested = rest > 0 ? Math.Max(0, seconds - period.TotalSeconds) : 0;
        return ((float)(seconds - rested), rested);
    }
}
