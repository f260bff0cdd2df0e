using System.CommandLine;
using System.Diagnostics;

namespace Tesserine.Playtest;

/// <summary>Measures what the game costs. The figures are only as steady as the machine is quiet.</summary>
static class BenchCommand
{
    const int Launches = 3;

    /// <summary>Long enough for the splash to have given way to the next scene.</summary>
    static readonly TimeSpan settling = TimeSpan.FromSeconds(8);

    public static Command Create()
    {
        var command = new Command("bench", "Prints name: value lines of frame cost, allocation and memory.");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        Bench.Report("first_frame_ms", Bench.Median([.. Enumerable.Range(0, Launches).Select(_ => TimeFirstFrame())]));
        Bench.Report("rss_mb", MeasureMemory());
        using var bench = new Bench();
        MeasureEmptyFrames(bench);
        MeasureFirstScene(bench);
        MeasureMenu(bench);
        Bench.Report("scene_change_ms", bench.LongestSceneChange);
    }

    static double TimeFirstFrame()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess();
        game.UntilFirstFrame();
        return clock.Elapsed.TotalMilliseconds;
    }

    static double MeasureMemory()
    {
        using var game = new GameProcess();
        game.UntilFirstFrame();
        Thread.Sleep(settling);
        return game.Process.PeakWorkingSet64 / (double)(1 << 20);
    }

    /// <summary>
    /// A window that is only cleared, then one with a camera that sees nothing but its multisampled sky.
    /// </summary>
    static void MeasureEmptyFrames(Bench bench)
    {
        var folder = Directory.CreateTempSubdirectory("tesserine-");
        var host = new Host { DataFolder = folder.FullName, Log = new RecordingLog(), Shell = new RecordingShell() };
        using (var app = new App(host))
        {
            Bench.Report("empty_frame_ms", bench.TimeFrames(app).Frame);
            app.Scenes.Persistent.Add(new Camera());
            Bench.Report("empty_world_ms", bench.TimeFrames(app).Frame);
        }

        folder.Delete(recursive: true);
    }

    static void MeasureFirstScene(Bench bench)
    {
        using var game = bench.Launch().PastSplash().Wait(10);
        var idle = bench.WatchIdle(game.App);
        Bench.Report("idle_alloc_bytes", idle.Bytes);
        Bench.Report("idle_redraws", idle.Redraws);
        Bench.Report("update_ms", bench.TimeFrames(game.App).Update);
    }

    /// <summary>The dearest of the restored locations.</summary>
    static void MeasureMenu(Bench bench)
    {
        using var game = bench.Launch(Playthrough.Returning(record: Playthrough.Renovated(30, 0))).UntilMenuRests();
        var idle = bench.WatchIdle(game.Wait(10).App);
        Bench.Report("menu_idle_alloc_bytes", idle.Bytes);
        Bench.Report("menu_idle_redraws", idle.Redraws);
        Bench.Report("menu_frame_ms", Dioramas.Locations.Max(_ =>
        {
            double frame = bench.TimeFrames(game.App).Frame;
            game.Press("NextLocation").UntilMenuRests();
            return frame;
        }));
    }
}
