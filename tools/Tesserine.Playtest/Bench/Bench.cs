using System.Diagnostics;
using Tesserine.Desktop.Hosting;
using Tesserine.Desktop.Windowing;

namespace Tesserine.Playtest;

/// <summary>A 540×960 window that draws at full quality, and the instruments to time a game in it.</summary>
sealed class Bench : IDisposable
{
    const int WarmUpFrames = 60, Frames = 240;

    readonly GameWindow window = new((540, 960));
    readonly Presenter presenter;

    public Bench()
    {
        window.Show();
        window.WaitsForDisplay = false;
        presenter = new Presenter(window);
    }

    /// <summary>Milliseconds of the longest frame that built and first drew a scene after the splash.</summary>
    public double LongestSceneChange { get; private set; }

    public static void Report(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    /// <summary>A new installation, whose changes of scene are timed from now on.</summary>
    public Playthrough Launch(Setup? setup = null)
    {
        var game = Playthrough.Launch(setup);
        var (scene, frame) = (-1, Stopwatch.StartNew());
        game.Stepped += () =>
        {
            if (scene != game.App.Scenes.ActiveBuildIndex)
            {
                scene = game.App.Scenes.ActiveBuildIndex;
                Present(game.App);
                if (scene > GameSceneBuildIndexes.LOADING_SCENE)
                    LongestSceneChange = Math.Max(LongestSceneChange, frame.Elapsed.TotalMilliseconds);
            }

            frame.Restart();
        };
        return game;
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
    public (double Bytes, int Redraws) WatchIdle(App app)
    {
        var loop = new GameLoop(window, presenter, app);
        for (int i = 0; i < WarmUpFrames; i++) loop.Step();
        var (bytes, redraws) = (GC.GetAllocatedBytesForCurrentThread(), loop.Redraws);
        for (int i = 0; i < Frames; i++) loop.Step();
        return ((GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)Frames, loop.Redraws - redraws);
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
