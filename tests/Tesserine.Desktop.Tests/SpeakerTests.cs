/*
 * Plays a short click through a real Speaker into SDL's disk driver, which writes the samples to a
 * file, and compares that file with the click sample by sample. The hints must be set before the
 * speaker opens its device, and the speaker must be disposed before the file is read.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tesserine.Desktop.Tests;

[Collection(Display.Collection)]
public sealed class SpeakerTests
{
    [Fact]
    public void The_device_rests_in_silence_and_wakes_for_a_sound_that_it_then_plays_from_its_first_sample()
    {
        Display.Require();
        string recording = Path.GetTempFileName();
        // A device of the mixer's own format, which hands each sample on as it is.
        (string, string)[] hints =
        [
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording),
            ("SDL_AUDIO_FORMAT", "F32"), ("SDL_AUDIO_CHANNELS", "2"), ("SDL_AUDIO_FREQUENCY", $"{Mixer.SampleRate}"),
        ];
        foreach (var (name, value) in hints) SDL_SetHint(name, value);
        // The offset makes the first sample about 0.17, so the first sound in the recording that
        // is not zero marks the click's true start. The peak stays at about 0.6, short of
        // clipping.
        float[] click = [.. Enumerable.Range(1, 3000).Select(i => 0.5f * MathF.Sin(i / 7f) + 0.1f)];
        var source = new AudioSource();
        try
        {
            using var window = new GameWindow((64, 64));
            using var scene = new TestScene(() => [source]);
            using (var speaker = new Speaker(scene.App.Mixer))
            {
                Until(() => speaker.Rests > 0, "the first rest");
                // Counted before the click is played, so that the next wait ends with a rest that
                // follows the click.
                int rests = speaker.Rests;
                source.Play(new AudioClip("Click", () => click));
                Until(() => speaker.Rests > rests, "the rest after the click");
            }

            float[] heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
            // If all is silent this is -1, Skip then drops nothing, and the comparison fails on
            // the zeros.
            int start = Array.FindIndex(heard, sample => sample != 0);
            // The channels alternate, left first, so even places from the start are left and odd
            // ones right.
            float[] left = [.. heard.Skip(start).Where((_, i) => i % 2 == 0).Take(click.Length)];
            float[] right = [.. heard.Skip(start).Where((_, i) => i % 2 == 1).Take(click.Length)];
            Assert.Equal(click, left);
            Assert.Equal(left, right);
        }
        finally
        {
            // Hints hold for the whole process and would otherwise reach later tests.
            foreach (var (name, _) in hints) SDL_ResetHint(name);
            File.Delete(recording);
        }
    }

    static void Until(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            // Only a device that never rests or wakes should reach this, however busy the machine.
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), $"Waited in vain for {what}.");
            Thread.Sleep(10);
        }
    }
}
