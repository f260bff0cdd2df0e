using System.Runtime.InteropServices;

namespace Tesserine.Desktop.Tests;

/// <summary>How the shipped program starts and ends.</summary>
[Collection(Display.Collection)]
public sealed class ProgramTests
{
    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Being_asked_to_end_saves_and_exits_cleanly(string request)
    {
        Display.Require();
        using var game = new GameProcess();
        game.Until(() => game.Read("settings.json").Contains("LaunchCount"), "the launch was counted");

        if (request == "close") Display.RequestClose(WindowOf(game));
        else Signal(game, request);

        Assert.Equal(0, game.AwaitExit());
        Assert.Contains("LaunchCount", game.Read("settings.json"));
        Assert.DoesNotContain("ERROR", game.Read("log.txt"));
    }

    [Fact]
    public void Data_files_that_are_no_files_are_set_aside_and_a_lost_settings_file_comes_back_from_its_copy()
    {
        Display.Require();
        using var sweep = new DamageSweep();
        var folder = Directory.CreateTempSubdirectory("tesserine-");
        sweep.Restore(folder.FullName);
        var fifos = Damages.ReadBack.Skip(1).Concat(Damages.WrittenOnly).ToList();
        Damages.Apply(Damage.Missing, Path.Join(folder.FullName, SettingsStore.FileName), seed: 1);
        fifos.ForEach(file => Damages.Apply(Damage.Fifo, Path.Join(folder.FullName, file), seed: 1));

        using (var game = new GameProcess(folder.FullName))
        {
            DamageSweep.UntilAllRead(game.UntilFirstFrame());
            Signal(game, "TERM");
            Assert.Equal(0, game.AwaitExit());
        }

        Assert.Empty(sweep.FaultsIn(folder.FullName, SettingsStore.FileName, Damage.Missing));
        Assert.Empty(fifos.SelectMany(file => sweep.FaultsIn(folder.FullName, file, Damage.Fifo)));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_quit_ends_in_seconds_when_a_FIFO_takes_the_place_of_the_log()
    {
        Display.Require();
        using var game = new GameProcess();
        game.UntilFirstFrame();
        string log = Path.Join(game.DataFolder, FileLog.FileName);
        File.Delete(log);
        // Nobody ever opens the other end, so a write to it would wait for good.
        Damages.Apply(Damage.Fifo, log, seed: 1);
        // The menu's start is logged, by the frame thread.
        game.Until(() => game.Read(FileLog.FileName).Length > 0, "a line of the log after the FIFO");

        var clock = System.Diagnostics.Stopwatch.StartNew();
        Signal(game, "TERM");
        Assert.True(game.Process.WaitForExit(TimeSpan.FromSeconds(10)), "The game was still there after 10 s.");
        TestContext.Current.SendDiagnosticMessage($"The game ended {clock.Elapsed.TotalSeconds:F1} s after SIGTERM.");
        Assert.Contains(game.Process.ExitCode, (int[])[0, QuitSignals.LateExitCode]);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var game = new GameProcess(null, ("SDL_VIDEO_DRIVER", "offscreen"));
        AssertRefuses(game, "display");
    }

    [Fact]
    public void Without_OpenGL_3_3_it_says_so_in_one_line()
    {
        Display.Require();
        using var game = new GameProcess(
            null, ("MESA_GL_VERSION_OVERRIDE", "2.1"), ("__GLX_VENDOR_LIBRARY_NAME", "mesa"));
        AssertRefuses(game, "OpenGL 3.3");
    }

    [Fact]
    public void A_second_copy_on_the_same_data_is_refused_and_touches_nothing()
    {
        Display.Require();
        using var first = new GameProcess();
        first.UntilFirstFrame();
        // Held still, so that any change to the folder is the second copy's.
        Signal(first, "STOP");
        var before = Snapshot(first.DataFolder);

        using var second = new GameProcess(first.DataFolder);
        AssertRefuses(second, "already running");
        Assert.Equal(before, Snapshot(first.DataFolder));
    }

    [Fact]
    public void It_runs_when_the_data_folder_cannot_be_written()
    {
        Display.Require();
        // Nobody can make a folder inside a file, whereas permissions would not stop an administrator.
        using var game = new GameProcess(Path.Combine(typeof(ProgramTests).Assembly.Location, "data"));
        Display.RequestClose(WindowOf(game));
        Assert.Equal(0, game.AwaitExit());
    }

    [Fact]
    public void Without_a_sound_device_it_goes_on_in_silence()
    {
        Display.Require();
        using var game = new GameProcess(null, ("SDL_AUDIO_DRIVER", "none"));
        game.UntilFirstFrame().Until(() => game.Read("log.txt").Contains(Speaker.SilenceMessage), "the silence");

        Signal(game, "TERM");
        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain("ERROR", game.Read("log.txt"));
    }

    [Fact]
    public void The_music_reaches_the_sound_device_and_never_clips()
    {
        Display.Require();
        string recording = Path.GetTempFileName();
        using var game = new GameProcess(null, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        float[] Heard() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();

        // No effect lasts this long.
        const int FiveSeconds = 5 * Mixer.SampleRate * Mixer.Channels;
        game.Until(() => Heard().Count(sample => Math.Abs(sample) > 0.001f) > FiveSeconds, "the music");
        Signal(game, "TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.InRange(Heard().Max(Math.Abs), 0.05f, 0.99f);
        File.Delete(recording);
    }

    static long WindowOf(GameProcess game)
    {
        long? window = null;
        game.Until(() => (window = Display.WindowOf(game.Process.Id)) is not null, "its window");
        return window!.Value;
    }

    static void Signal(GameProcess game, string name) => GameProcess.Signal(game.Process, name);

    static void AssertRefuses(GameProcess game, string reason)
    {
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.ErrorOutput.Trim().Split('\n')));
    }

    static List<(string, DateTime)> Snapshot(string folder) =>
        [.. Directory.GetFiles(folder).Order().Select(file => (file, File.GetLastWriteTimeUtc(file)))];
}
