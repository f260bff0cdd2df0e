/*
 * Pulls buffers from the mixer by hand and reads their values, so each result follows from the
 * clip's samples and the number of buffers taken. Clips are awaited before they play, except where
 * the wait itself is tested.
 */
namespace Tesserine.Engine.Tests;

public class MixerTests
{
    [Fact]
    public async Task A_source_cuts_its_last_clip_resumes_where_it_paused_and_the_sum_never_clips()
    {
        var ramp = new AudioClip("Ramp", () => [.. Enumerable.Range(0, 10_000).Select(i => i / 20_000f)]);
        var loud = new AudioClip("Loud", () => [.. Enumerable.Repeat(0.9f, 1500)]);
        await Task.WhenAll(ramp.Samples, loud.Samples);
        using var stage = new Stage();
        AudioSource first = stage.Add(new AudioSource()), second = stage.Add(new AudioSource());
        float[] buffer = new float[2000];
        float LastOfNextBuffer()
        {
            stage.App.Mixer.Mix(buffer);
            return buffer[^1];
        }

        first.Play(loud);
        second.Play(loud);
        // Two sources at 0.9 would sum to 1.8, which the mixer must hold below 1.
        Assert.InRange(LastOfNextBuffer(), 0.9f, 0.995f);

        first.Play(ramp);
        // A buffer of 2000 values takes 1000 samples from a clip, so the ramp ends near 999 /
        // 20,000 = 0.05, while the last 500 samples of the second source run out.
        Assert.Equal(0.05f, LastOfNextBuffer(), 0.001f);
        Assert.False(second.IsPlaying);

        first.Pause();
        Assert.Equal(0, LastOfNextBuffer());
        Assert.Equal(0, LastOfNextBuffer());
        first.Resume();
        // Going on from about sample 1000 ends near 0.1; had the two paused buffers used up the
        // clip, it would be near 0.2.
        Assert.InRange(LastOfNextBuffer(), 0.1f, 0.12f);
    }

    [Fact]
    public async Task It_is_silent_only_while_nothing_plays_or_waits_to_be_made_and_each_start_wakes_it()
    {
        var blip = new AudioClip("Blip", () => [.. Enumerable.Repeat(0.5f, 100)]);
        await blip.Samples;
        using var making = new ManualResetEventSlim();
        var slow = new AudioClip("Slow", () =>
        {
            making.Wait();
            return [0.5f];
        });
        using var stage = new Stage();
        var (source, mixer, buffer) = (stage.Add(new AudioSource()), stage.App.Mixer, new float[400]);
        int wakes = 0;
        mixer.Woken += () => wakes++;
        Assert.True(mixer.IsSilent);

        source.Play(blip);
        Assert.Equal((1, false), (wakes, mixer.IsSilent));
        mixer.Mix(buffer);
        Assert.True(mixer.IsSilent);

        // The clip's maker is still held at the gate, so the mixer must stay awake although it has
        // nothing to play.
        mixer.Expect([slow]);
        mixer.Mix(buffer);
        Assert.Equal((2, false), (wakes, mixer.IsSilent));
        making.Set();
        await slow.Samples;
        mixer.Mix(buffer);
        Assert.True(mixer.IsSilent);
    }
}
