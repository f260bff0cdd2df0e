namespace Tesserine.Desktop.Tests;

public sealed class HostingTests
{
    [Fact]
    public void Quality_drops_a_step_at_a_time_under_lasting_load_and_returns_with_the_next_scene()
    {
        var (governor, box) = (new QualityGovernor(), new Letterbox(540, 960));
        Quality After(int frames, int milliseconds, int scene = 1)
        {
            governor.QualityFor(scene, box);
            for (int i = 0; i < frames; i++) governor.Record(TimeSpan.FromMilliseconds(milliseconds));
            return governor.QualityFor(scene, box);
        }

        Assert.Equal(Quality.Full, After(5, milliseconds: 300));
        Assert.Equal(Quality.Full, After(500, milliseconds: 17));
        Assert.Equal(Quality.NoMultisampling, After(25, milliseconds: 40));
        Assert.Equal(Quality.NoShadowFiltering, After(500, milliseconds: 40));
        Assert.Equal(Quality.Full, After(1, milliseconds: 40, scene: 2));
    }

    [Fact]
    public void A_quit_that_does_not_end_is_cut_short_after_the_writes_under_way()
    {
        List<string> steps = [];
        using var exited = new ManualResetEventSlim();
        using var signals = new QuitSignals(
            sleep: time => steps.Add($"waited {time.TotalSeconds} s"),
            exit: code =>
            {
                steps.Add($"exit {code}");
                exited.Set();
            },
            catchSignals: false)
        { SaveLast = limit => steps.Add($"saved within {limit.TotalSeconds} s") };

        signals.Quitting();
        signals.Quitting();

        Assert.True(exited.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        Assert.Equal(["waited 3 s", "saved within 1 s", $"exit {QuitSignals.LateExitCode}"], steps);
    }

    [Fact]
    public void A_cache_frees_the_longest_unused_first_and_never_what_is_being_drawn()
    {
        List<string> freed = [];
        var cache = new ResourceCache<string, Megabyte>(
            name => new Megabyte(() => freed.Add(name)), spareBytes: 1 << 20);
        foreach (string pass in (string[])["abc", "abc", "ca", "d"])
        {
            foreach (char name in pass) _ = cache[$"{name}"];
            cache.Trim();
        }

        Assert.Equal(["b", "c"], freed);
    }

    [Fact]
    public void Variables_override_the_settings_file_and_a_broken_file_is_reported()
    {
        var folder = Directory.CreateTempSubdirectory("tesserine-");
        string path = Path.Combine(folder.FullName, "appsettings.json");
        File.WriteAllText(path, """{ "TEST_KEPT": "file", "TEST_REPLACED": "file" }""");
        Environment.SetEnvironmentVariable("TESSERINE_TEST_REPLACED", "variable");

        var settings = Configuration.Load(folder.FullName);
        Assert.Equal(("file", "variable"), (settings["TEST_KEPT"], settings["TEST_REPLACED"]));
        File.WriteAllText(path, "{ broken");
        Assert.Contains(path, Assert.Throws<StartupException>(() => Configuration.Load(folder.FullName)).Message);
        folder.Delete(recursive: true);
    }

    sealed class Megabyte(Action free) : IGpuResource
    {
        public long Bytes => 1 << 20;

        public void Dispose() => free();
    }
}
