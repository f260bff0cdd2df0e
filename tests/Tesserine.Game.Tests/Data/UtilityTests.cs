/*
 * Checks small helpers on their own: the splitting of run-together names, the vibration calls, and
 * two interface animations. The vibration test swaps in a recording bridge, so its expected text
 * is the exact order and form of the calls that reached the phone.
 */
namespace Tesserine.Game.Tests;

public class UtilityTests
{
    [Theory]
    [InlineData("AllFives", "All Fives")]
    [InlineData("All5", "All 5")]
    [InlineData("", "")]
    public void A_run_together_name_is_split(string name, string words) =>
        Assert.Equal(words, FromOneToTwoWordConverter.FromOneToTwoWordConvert(name));

    [Theory]
    [InlineData(25, "plain 40, plain 10 20")]
    [InlineData(26, "effect 40 at 99, effect 10 20 at 1 2")]
    public void Vibration_is_silent_until_initialised_and_then_suits_the_phone(int sdkLevel, string expected)
    {
        using var game = Playthrough.Launch();
        var phone = new Phone(sdkLevel);
        game.App.Services.Set<IVibratorBridge>(phone);

        // This pulse comes before Initialise and must leave no trace in the recorded calls.
        AndroidVibration.CreateOneShot(5);
        AndroidVibration.Initialise();
        // An amplitude of -1 becomes the phone's default, hence "effect 40 at 99" from level 26
        // on; at level 25 only the duration is passed.
        AndroidVibration.CreateOneShot(40, -1);
        AndroidVibration.CreateWaveform([10, 20], [1, 2], -1);

        Assert.Equal(expected, string.Join(", ", phone.Calls));
    }

    [Fact]
    public void A_pulse_puts_the_scale_back_when_disabled_and_a_panel_fades_in_again_each_time_it_appears()
    {
        using var game = Playthrough.Launch().Step(5);
        var pulse = new PulseAnimation { AnimationSpeed = 0.2f, ScaleFactor = 0.1f };
        var group = new FadeGroup();
        group.With(new FadeUpAnimation { DelayInSecondsBeforeAppear = 0.1f, AppearSpeed = 0.1f, CanvasGroup = group });
        game.App.Scenes.Persistent.Add(pulse, group);

        game.Wait(0.3f);
        Assert.InRange(pulse.Node.LocalScale.X, 1.01f, 1.1f);
        Assert.Equal(1, group.Alpha);

        pulse.Enabled = false;
        // Showing the group again must restart its delay and fade, so two steps later the alpha is
        // back at 0 instead of the 1 reached before.
        group.Hidden().SetActive(true);
        game.Step(2);
        Assert.Equal(Vector3.One, pulse.Node.LocalScale);
        Assert.Equal(0, group.Alpha);
    }

    sealed record Phone(int SdkLevel) : IVibratorBridge
    {
        public List<string> Calls { get; } = [];
        public bool HasVibrator => true;
        public int DefaultAmplitude => 99;
        public bool HasAmplitudeControl => true;

        public void Vibrate(long milliseconds) => Calls.Add($"plain {milliseconds}");

        public void Vibrate(long[] timings, int repeat) => Calls.Add($"plain {string.Join(' ', timings)}");

        public void VibrateOneShotEffect(long milliseconds, int amplitude) =>
            Calls.Add($"effect {milliseconds} at {amplitude}");

        /// <summary>
        /// Amplitudes must be given here, as null would make the join throw.
        /// </summary>
        public void VibrateWaveformEffect(long[] timings, int[]? amplitudes, int repeat) =>
            Calls.Add($"effect {string.Join(' ', timings)} at {string.Join(' ', amplitudes!)}");

        public void Cancel() => Calls.Add("cancel");
    }
}
