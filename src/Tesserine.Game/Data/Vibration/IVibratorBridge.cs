namespace Tesserine.Game.Data;

/// <summary>A phone's vibrator. A host that has one registers it as a service; the desktop has none.</summary>
public interface IVibratorBridge
{
    int SdkLevel { get; }
    bool HasVibrator { get; }

    /// <summary>This and the amplitude control exist only from SDK level 26 on.</summary>
    int DefaultAmplitude { get; }

    bool HasAmplitudeControl { get; }

    void Vibrate(long milliseconds);

    void Vibrate(long[] timings, int repeat);

    void VibrateOneShotEffect(long milliseconds, int amplitude);

    void VibrateWaveformEffect(long[] timings, int[]? amplitudes, int repeat);

    void Cancel();
}
