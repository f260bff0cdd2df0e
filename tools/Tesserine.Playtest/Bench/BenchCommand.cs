using System.CommandLine;
using System.Diagnostics;
using Tesserine.Desktop.Hosting;

namespace Tesserine.Playtest;

/// <summary>Measures what the game costs. The figures are only as steady as the machine is quiet.</summary>
static class BenchCommand
{
    const int Launches = 3;

    /// <summary>Long enough for the first match to have been dealt and to wait for the player.</summary>
    static readonly TimeSpan settling = TimeSpan.FromSeconds(8);

    static readonly List<double> restCpu = [];

    static Setup Restored => Playthrough.Returning(record: Playthrough.Renovated(steps: 30, shownLocation: 0));

    public static Command Create()
    {
        var rehearsal = new Option<DirectoryInfo>("--rehearsal")
        {
            Description = "Only goes through the scene changes, leaving what it compiled in this folder.",
            Hidden = true,
        };
        var command = new Command("bench", "Prints name: value lines of frame cost, allocation and memory.")
        {
            rehearsal,
        };
        command.SetAction(result =>
        {
            if (result.GetValue(rehearsal) is { } folder) Rehearse(folder);
            else Run();
        });
        return command;
    }

    static void Run()
    {
        Bench.Report("first_frame_ms", Bench.Median([.. Enumerable.Range(0, Launches).Select(_ => TimeFirstFrame())]));
        MeasureMemory();
        var profile = Directory.CreateTempSubdirectory("tesserine-");
        RehearseInProcessOfItsOwn(profile);
        using var bench = new Bench();
        // Before anything else has compiled the code or painted the pictures that the scenes need.
        MeasureSceneChanges(bench, profile);
        profile.Delete(recursive: true);
        double empty = MeasureEmptyFrames(bench);
        Bench.Report("frame_to_empty", MeasureTable(bench) / empty);
        Bench.Report("menu_frame_to_empty", MeasureMenu(bench) / empty);
        Bench.Report("rest_cpu_percent", restCpu.Max());
        MeasurePulse(bench);
    }

    static double TimeFirstFrame()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess();
        game.UntilFirstFrame();
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Of a first launch, which goes through the menu into a match by itself.</summary>
    static void MeasureMemory()
    {
        using var game = new GameProcess();
        game.Until(() => game.Read(FileLog.FileName).Contains($"Scene {GameSceneNames.GAME_SCENE}"), "the table");
        Thread.Sleep(settling);
        game.Process.Refresh();
        Bench.Report("rss_mb", game.Process.WorkingSet64 / (double)(1 << 20));
        Bench.Report("peak_rss_mb", game.Process.PeakWorkingSet64 / (double)(1 << 20));
    }

    /// <summary>
    /// The game's earlier launches, as a returning player has had them: the runtime writes down what a process
    /// compiled only when it ends.
    /// </summary>
    static void RehearseInProcessOfItsOwn(DirectoryInfo profile)
    {
        string self = Environment.ProcessPath!;
        List<string> arguments =
            Path.GetFileNameWithoutExtension(self) == "dotnet" ? [typeof(Bench).Assembly.Location] : [];
        arguments.AddRange(["bench", "--rehearsal", profile.FullName]);
        // Its figures are of a cold start, which the real ones below are not.
        using var rehearsal = Process.Start(new ProcessStartInfo(self, arguments) { RedirectStandardOutput = true })!;
        rehearsal.StandardOutput.ReadToEnd();
        rehearsal.WaitForExit();
        if (rehearsal.ExitCode != 0) throw new PlaytestException($"The rehearsal ended with {rehearsal.ExitCode}.");
    }

    static void Rehearse(DirectoryInfo profile)
    {
        using var bench = new Bench();
        MeasureSceneChanges(bench, profile);
    }

    static void MeasureSceneChanges(Bench bench, DirectoryInfo profile)
    {
        Precompiler.Start(profile.FullName);
        using var game = Playthrough.Launch(Restored);
        double menu = bench.TimeSceneChange(game, GameSceneNames.MAIN_MENU_SCENE, () => game.UntilMenuRests());
        double table = bench.TimeSceneChange(
            game, GameSceneNames.GAME_SCENE, () => game.StartFromMenu(GameMode.ClassicDomino, GameLength.Short));
        double back = bench.TimeSceneChange(game, GameSceneNames.MAIN_MENU_SCENE, () => game.LeaveForMenu());
        Bench.Report("to_menu_ms", menu);
        Bench.Report("to_table_ms", table);
        Bench.Report("back_to_menu_ms", back);
        Bench.Report("scene_change_ms", Math.Max(menu, Math.Max(table, back)));
    }

    /// <summary>
    /// A window that is only cleared, which is the yardstick, then one with a camera that sees nothing but sky.
    /// </summary>
    static double MeasureEmptyFrames(Bench bench)
    {
        var folder = Directory.CreateTempSubdirectory("tesserine-");
        var host = new Host { DataFolder = folder.FullName, Log = new RecordingLog(), Shell = new RecordingShell() };
        double empty;
        using (var app = new App(host))
        {
            Bench.Report("empty_frame_ms", empty = bench.TimeFrames(app).Frame);
            app.Scenes.Persistent.Add(new Camera());
            Bench.Report("empty_world_ms", bench.TimeFrames(app).Frame);
        }

        folder.Delete(recursive: true);
        return empty;
    }

    /// <summary>Late in a round, while the game waits for the player.</summary>
    static double MeasureTable(Bench bench)
    {
        using var game = Playthrough.AtLongTable();
        ReportIdle("idle", bench, game);
        var (frame, update) = bench.TimeFrames(game.App);
        Bench.Report("update_ms", update);
        Bench.Report("frame_ms", frame);
        return frame;
    }

    /// <summary>The dearest of the restored locations.</summary>
    static double MeasureMenu(Bench bench)
    {
        using var game = Playthrough.Launch(Restored).UntilMenuRests();
        ReportIdle("menu_idle", bench, game);
        double dearest = Dioramas.Locations.Max(_ =>
        {
            double frame = bench.TimeFrames(game.App).Frame;
            game.Press("NextLocation").UntilMenuRests();
            return frame;
        });
        Bench.Report("menu_frame_ms", dearest);
        return dearest;
    }

    /// <summary>
    /// Also what a still picture costs, with the window focused and with the game paused, and what the music adds.
    /// The sound device is the system's, if there is one, as the program has it.
    /// </summary>
    static void ReportIdle(string name, Bench bench, Playthrough game)
    {
        var app = game.Wait(10).App;
        using var speaker = new Speaker(app.Mixer);
        // A rest is a time in which nothing plays.
        var sound = SoundController.Instance;
        if (sound.MusicIsOn) sound.ToSwitchMusic();
        var loop = bench.Loop(app);
        var (bytes, redraws) = bench.WatchIdle(loop);
        Bench.Report($"{name}_alloc_bytes", bytes);
        Bench.Report($"{name}_redraws", redraws);
        // What the process still does for the match that was just played is not what a rest costs.
        restCpu.Add(Bench.CpuPercent(bench.Settle(loop)));
        // Pausing saves, which is not what a rest costs.
        app.SetPaused(true);
        bench.Settle(loop);
        restCpu.Add(Bench.CpuPercent(loop));
        app.SetPaused(false);
        Bench.Report($"{name}_cpu_percent", restCpu[^2]);
        Bench.Report($"{name}_paused_cpu_percent", restCpu[^1]);
        sound.ToSwitchMusic();
        Bench.Report($"{name}_music_cpu_percent", Bench.CpuPercent(bench.Settle(loop)));
    }

    /// <summary>While the player thinks over which of two ends to play a domino at, and only the hints pulse.</summary>
    static void MeasurePulse(Bench bench)
    {
        using var game = Playthrough.AtTurnWhere(
            GameMode.ClassicDomino, it => it.Laid >= 10 && it.PlayableDominoes.Any(it.FitsTwoEnds));
        game.Click(game.ScreenPoint(game.PlayableDominoes.First(game.FitsTwoEnds).Node))
            .Until(() => game.Match.PlayerInput.PlayerChoosesMove).Wait(1);
        Bench.Report("pulse_cpu_percent", Bench.CpuPercent(bench.Loop(game.App)));
    }
}
