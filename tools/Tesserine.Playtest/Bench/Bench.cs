using System.Diagnostics;
using Tesserine.Desktop.Hosting;
using Tesserine.Desktop.Windowing;

namespace Tesserine.Playtest;

/// <summary>A 540×960 window that draws at full quality, and the instruments to time a game in it.</summary>
sealed class Bench : IDisposable
{
    const int WarmUpFrames = 60, Frames = 240;

    /// <summary>Long enough for a deal, so that work which is only put off by a few frames counts too.</summary>
    const float ArrivalSeconds = 3;

    /// <summary>Longer than the loop takes to sweep a new scene's memory.</summary>
    static readonly TimeSpan settling = TimeSpan.FromSeconds(3);

    /// <summary>Long enough that the few frames of a rest add up to a steady figure.</summary>
    static readonly TimeSpan watching = TimeSpan.FromSeconds(10);

    readonly GameWindow window = new((540, 960));
    readonly Presenter presenter;

    public Bench()
    {
        window.Show();
        window.WaitsForDisplay = false;
        presenter = new Presenter(window);
    }

    public static void Report(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    /// <summary>Milliseconds of the longest among a scene's first frames, building and drawing included.</summary>
    public double TimeSceneChange(Playthrough game, string scene, Action goThere)
    {
        var (longest, frame, pacer) = (0.0, Stopwatch.StartNew(), new FramePacer());
        game.Stepped += Draw;
        goThere();
        game.Until(() => game.SceneName == scene).Wait(ArrivalSeconds).Stepped -= Draw;
        return longest;

        void Draw()
        {
            Present(game.App);
            if (game.SceneName == scene) longest = Math.Max(longest, frame.Elapsed.TotalMilliseconds);
            // At the real pace, so that other threads have the time they would have.
            pacer.AwaitFrame(game.App.TargetFrameRate);
            frame.Restart();
        }
    }

    /// <summary>Median milliseconds of a frame in which the camera moves, and of all in it but the drawing.</summary>
    public (double Frame, double Update) TimeFrames(App app)
    {
        app.MakeCurrent();
        var camera = Camera.Main?.Node;
        var (frames, updates) = (new List<double>(), new List<double>());
        for (int i = -WarmUpFrames; i < Frames; i++)
        {
            var clock = Stopwatch.StartNew();
            app.Tick(Playthrough.FrameSeconds);
            // After the frame, so that no script that holds the camera can put it back.
            camera?.Position += Vector3.UnitX * 0.01f * MathF.Cos(i / 10f);
            presenter.Invalidate();
            var drawing = Present(app);
            if (i < 0) continue;
            frames.Add(clock.Elapsed.TotalMilliseconds);
            updates.Add(frames[^1] - drawing!.Value.TotalMilliseconds);
        }

        return (Median(frames), Median(updates));
    }

    /// <summary>What the window's own loop does while nobody touches it: bytes a frame, and frames drawn.</summary>
    public (double Bytes, int Redraws) WatchIdle(GameLoop loop)
    {
        var (bytes, redraws, frames) = (GC.GetAllocatedBytesForCurrentThread(), loop.Redraws, 0);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < watching; frames++) loop.Step();
        return ((GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)frames, loop.Redraws - redraws);
    }

    /// <summary>A loop of the window's own for the app. It takes the scene for new, and sweeps its memory once.</summary>
    public GameLoop Loop(App app) => Settle(new GameLoop(window, presenter, app));

    public GameLoop Settle(GameLoop loop)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < settling;) loop.Step();
        return loop;
    }

    /// <summary>The share of a core that the whole process takes while the loop runs on its own.</summary>
    public static double CpuPercent(GameLoop loop)
    {
        using var self = Process.GetCurrentProcess();
        var (clock, used) = (Stopwatch.StartNew(), self.TotalProcessorTime);
        while (clock.Elapsed < watching) loop.Step();
        self.Refresh();
        return 100 * (self.TotalProcessorTime - used) / clock.Elapsed;
    }

    public static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    public void Dispose() => window.Dispose();

    /// <returns>The time from the first call on OpenGL to the finished picture.</returns>
    TimeSpan? Present(App app)
    {
        var drawing = presenter.Present(app)?.Time;
        long swapped = Stopwatch.GetTimestamp();
        window.Gl.Finish();
        return drawing + Stopwatch.GetElapsedTime(swapped);
    }
}
