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
        using var folder = new TemporaryFolder();
        sweep.Restore(folder.Path);
        var fifos = Damages.ReadBack.Skip(1).Concat(Damages.WrittenOnly).ToList();
        Damages.Apply(Damage.Missing, Path.Join(folder.Path, SettingsStore.FileName), seed: 1);
        fifos.ForEach(file => Damages.Apply(Damage.Fifo, Path.Join(folder.Path, file), seed: 1));

        using (var game = new GameProcess(folder.Path))
        {
            DamageSweep.UntilAllRead(game.UntilFirstFrame());
            Signal(game, "TERM");
            Assert.Equal(0, game.AwaitExit());
        }

        Assert.Empty(sweep.FaultsIn(folder.Path, SettingsStore.FileName, Damage.Missing));
        Assert.Empty(fifos.SelectMany(file => sweep.FaultsIn(folder.Path, file, Damage.Fifo)));
    }

    [Fact]
    public void A_quit_ends_in_seconds_when_its_last_write_waits_for_good()
    {
        Display.Require();
        // A few seconds of the quit's own, and a wide margin for a busy machine. A lease broken within it would let
        // a game pass that only waited for the write.
        var bound = TimeSpan.FromSeconds(20);
        Assert.True(LeasedFile.BreakTime > bound + bound, $"A lease is broken after {LeasedFile.BreakTime}.");
        using var game = new GameProcess();
        game.UntilFirstFrame();

        var clock = new System.Diagnostics.Stopwatch();
        bool hasEnded;
        using (var log = new LeasedFile(Path.Join(game.DataFolder, FileLog.FileName)))
        {
            // A new player's first match starts by itself, and logs as it does: that line and the frame thread that
            // writes it wait while the lease holds, and so does whatever else waits on the log.
            game.Until(() => log.IsAwaited, "a line of the log to wait on the lease");
            clock.Start();
            Signal(game, "TERM");
            hasEnded = game.Process.WaitForExit(bound);
            clock.Stop();
        }

        Assert.True(hasEnded, $"The game was still there {bound.TotalSeconds} s after SIGTERM.");
        TestContext.Current.SendDiagnosticMessage($"The game ended {clock.Elapsed.TotalSeconds:F1} s after SIGTERM.");
        Assert.Equal(QuitSignals.LateExitCode, game.Process.ExitCode);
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
        using var folder = new TemporaryFolder();
        string recording = Path.Join(folder.Path, "sound.f32");
        using var game = new GameProcess(null, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        // No effect lasts this long.
        const int FiveSeconds = 5 * Mixer.SampleRate * Mixer.Channels;
        game.Until(() => Heard().Count(sample => Math.Abs(sample) > 0.001f) > FiveSeconds, "the music");
        Signal(game, "TERM");

        Assert.Equal(0, game.AwaitExit());
        Assert.InRange(Heard().Max(Math.Abs), 0.05f, 0.99f);

        // As far as it is written: the game writes it meanwhile, and the device starts it afresh each time that it
        // opens again after a rest, so it can be shorter by the time that it is read than when it was opened.
        float[] Heard()
        {
            if (!File.Exists(recording)) return [];
            using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var bytes = new MemoryStream();
            file.CopyTo(bytes);
            return MemoryMarshal.Cast<byte, float>(bytes.GetBuffer().AsSpan(0, (int)bytes.Length)).ToArray();
        }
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
