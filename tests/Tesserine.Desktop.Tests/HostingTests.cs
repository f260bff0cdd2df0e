/*
 * Checks parts of the desktop host without a window: the choice of drawing quality, the forced end
 * of a quit, the freeing of cached resources and the loading of settings. The tests share no
 * fields. Each hands in its own times, callbacks or files, so that slow frames, a stuck write or a
 * full cache are simulated and not waited for.
 */
namespace Tesserine.Desktop.Tests;

public sealed class HostingTests
{
    [Fact]
    public void Quality_drops_a_step_at_a_time_under_lasting_load_and_returns_with_the_next_scene()
    {
        var (governor, box) = (new QualityGovernor(), new Letterbox(540, 960));
        // Names the scene first, so that a change of scene is known before its frames are
        // recorded, then asks again for the outcome. The governor is shared by all the calls, so
        // each one starts from the quality that the last one left.
        Quality After(int frames, int milliseconds, int scene = 1)
        {
            governor.QualityFor(scene, box);
            for (int i = 0; i < frames; i++) governor.Record(TimeSpan.FromMilliseconds(milliseconds));
            return governor.QualityFor(scene, box);
        }

        // Five frames of 300 ms, 1.5 s in all, are too few to count as lasting load.
        Assert.Equal(Quality.Full, After(5, milliseconds: 300));
        Assert.Equal(Quality.Full, After(500, milliseconds: 17));
        // Twenty-five frames of 40 ms make one second of load and cost one step. The 500 that
        // follow last 20 s, yet cost only one step more.
        Assert.Equal(Quality.NoMultisampling, After(25, milliseconds: 40));
        Assert.Equal(Quality.NoShadowFiltering, After(500, milliseconds: 40));
        Assert.Equal(Quality.Full, After(1, milliseconds: 40, scene: 2));
    }

    [Fact]
    public void A_quit_that_does_not_end_is_cut_short_even_when_its_last_writes_wait_on_what_is_stuck()
    {
        List<string> steps = [];
        using var exited = new ManualResetEventSlim();
        // Held for good, as by a frame thread stuck in a write of its own.
        using var stuck = new ManualResetEventSlim();
        // The sleep only notes its length and returns, so the three seconds are not really waited
        // for.
        using var signals = new QuitSignals(
            sleep: time => steps.Add($"waited {time.TotalSeconds} s"),
            exit: code =>
            {
                lock (steps) steps.Add($"exit {code}");
                exited.Set();
            },
            catchSignals: false)
        {
            SaveLast = limit =>
            {
                lock (steps) steps.Add($"saving within {limit.TotalSeconds} s");
                // Does not return until the test ends, so the exit can be reached only if the quit
                // does not depend on this call finishing.
                stuck.Wait();
            },
        };

        signals.Quitting();
        // A second request must add nothing: the expected list holds each step once.
        signals.Quitting();

        Assert.True(exited.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        lock (steps) Assert.Equal(["waited 3 s", "saving within 1 s", $"exit {QuitSignals.LateExitCode}"], steps);
        // Lets the blocked save go before the events are disposed.
        stuck.Set();
    }

    [Fact]
    public void A_cache_frees_the_longest_unused_first_and_never_what_is_being_drawn()
    {
        List<string> freed = [];
        var cache = new ResourceCache<string, Megabyte>(
            name => new Megabyte(() => freed.Add(name)), spareBytes: 1 << 20);
        // The first two passes free nothing, although three megabytes exceed the spare one, as all
        // three are in use. In the last, only d is in use and a, b and c are idle. The spare
        // megabyte has room for a alone, since the third pass asked for c before a.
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
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "appsettings.json");
        File.WriteAllText(path, """{ "TEST_KEPT": "file", "TEST_REPLACED": "file" }""");
        // The name carries a prefix that the key read below lacks.
        Environment.SetEnvironmentVariable("TESSERINE_TEST_REPLACED", "variable");

        var settings = Configuration.Load(folder.Path);
        Assert.Equal(("file", "variable"), (settings["TEST_KEPT"], settings["TEST_REPLACED"]));
        File.WriteAllText(path, "{ broken");
        Assert.Contains(path, Assert.Throws<StartupException>(() => Configuration.Load(folder.Path)).Message);
    }

    sealed class Megabyte(Action free) : IGpuResource
    {
        /// <summary>
        /// One megabyte, exactly the spare room given to the cache, so that just one idle entry
        /// fits.
        /// </summary>
        public long Bytes => 1 << 20;

        public void Dispose() => free();
    }
}
