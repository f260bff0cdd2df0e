/*
 * Mixes the game's sound by hand, one frame a step, to check its level, and checks that the sound
 * switches are kept in the settings.
 */
namespace Tesserine.Game.Tests;

public class SoundTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public async Task The_mixer_holds_a_clack_at_a_landing_never_clips_and_is_silent_when_switched_off(
        int sound, int music)
    {
        // The switches are written before the first launch, so that the game starts with them.
        using var game = Playthrough.InMatch(GameMode.AllFives, setup: new Setup
        {
            BeforeFirstLaunch = app =>
            {
                app.Settings.SetInt(PP.SOUND_IS_ON, sound);
                app.Settings.SetInt(PP.MUSIC_IS_ON, music);
            },
        });
        await Task.WhenAll(game.Get<SoundController>().Clips.All.Select(clip => clip.Samples));
        List<float> left = [];
        List<int> landings = [];
        float[] frame = new float[Mixer.Channels * Mixer.SampleRate / 60];
        game.Match.DominoController.DominoCompletelyPlacedOnGameField += _ => landings.Add(left.Count);
        game.Stepped += () =>
        {
            game.App.Mixer.Mix(frame);
            // Even positions are the left channel, so a landing's value is its index among the
            // left samples.
            left.AddRange(frame.Where((_, index) => index % 2 == 0));
        };

        game.PlayRound().Wait(6);

        // With sound 0 both bounds are 0, so only exact silence passes.
        Assert.InRange(left.Max(Math.Abs), sound * 0.3f, sound * 0.995f);
        // Music would be mixed into the samples and spoil the comparison with a clack.
        if (sound == 0 || music == 1) return;
        float[][] clacks = await Task.WhenAll(Sounds.Clacks.Select(clip => clip.Samples));
        var heard = left.GetRange(landings[1], 600);
        Assert.Contains(clacks, clack => heard.Zip(clack).All(pair => Math.Abs(pair.First - pair.Second) < 0.02f));
    }

    [Fact]
    public void The_switches_survive_a_relaunch()
    {
        using var game = Playthrough.Launch().PastSplash();

        game.Get<SoundController>().ToSwitchMusic();

        var sound = game.Relaunch().Get<SoundController>();
        Assert.Equal((true, false, false), (sound.SoundIsOn, sound.MusicIsOn, sound.MusicAudio.IsPlaying));
    }
}
