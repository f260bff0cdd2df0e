/*
 * Passes vibration requests to the host's IVibratorBridge. Initialise looks the bridge up, asks it
 * once what the phone can do and registers the answers as a Vibrator service. The other members
 * find that service anew on each use, so without a bridge, or before Initialise, the properties
 * are false and the calls do nothing.
 */
namespace Tesserine.Game.Data;

/// <summary>
/// Vibrates through effects on newer phones and plain timings on older ones. Silent until initialised.
/// </summary>
public static class AndroidVibration
{
    const int ModernApiVersion = 26;

    public static bool HasVibrator => Found?.HasVibrator == true;
    public static bool HasAmplitudeControl => Found?.HasAmplitudeControl == true;

    static Vibrator? Found => App.Current.Services.Find<Vibrator>();

    public static void Initialise()
    {
        if (App.Current.Services.Find<IVibratorBridge>() is not { } bridge) return;
        bool isModern = bridge.SdkLevel >= ModernApiVersion;
        // The && keeps HasAmplitudeControl from being asked below level 26, where the bridge does
        // not have it.
        App.Current.Services.Set(
            new Vibrator(bridge, isModern, bridge.HasVibrator, isModern && bridge.HasAmplitudeControl));
        // Reads back through the service just set, so it must come after Set.
        Log.Info($"Android Vibration support: Use modern API:{isModern}, Supports vibration:{HasVibrator}, "
            + $"Supports Amplitude Control:{HasAmplitudeControl}");
    }

    /// <param name="duration">Milliseconds.</param>
    /// <param name="amplitude">-1 is the device's default.</param>
    public static void CreateOneShot(long duration, int amplitude = -1)
    {
        // The pattern fails for an older phone and for no vibrator alike; the else branch tells
        // them apart with ?. and drops the amplitude.
        if (Found is { IsModern: true, Bridge: var bridge })
            bridge.VibrateOneShotEffect(duration, amplitude == -1 ? bridge.DefaultAmplitude : amplitude);
        else Found?.Bridge.Vibrate(duration);
    }

    /// <param name="repeat">The index to repeat from, or -1.</param>
    public static void CreateWaveform(long[] timings, int repeat) => CreateWaveform(timings, null, repeat);

    public static void CreateWaveform(long[] timings, int[]? amplitudes, int repeat)
    {
        // Older phones get the timings and repeat index only; amplitudes are ignored there.
        if (Found is { IsModern: true, Bridge: var bridge }) bridge.VibrateWaveformEffect(timings, amplitudes, repeat);
        else Found?.Bridge.Vibrate(timings, repeat);
    }

    public static void Cancel() => Found?.Bridge.Cancel();

    sealed record Vibrator(IVibratorBridge Bridge, bool IsModern, bool HasVibrator, bool HasAmplitudeControl);
}
