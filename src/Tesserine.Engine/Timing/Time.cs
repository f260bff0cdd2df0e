namespace Tesserine.Engine.Timing;

/// <summary>The running application's game time and wall clock.</summary>
public static class Time
{
    /// <summary>Seconds that this frame covers.</summary>
    public static float Delta => App.Current.DeltaTime;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Elapsed => (float)App.Current.Elapsed;

    public static DateTime UtcNow => App.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => App.Current.Host.Clock.GetLocalNow().DateTime;

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, over and over, as t grows.</summary>
    public static float PingPong(float t, float length) =>
        length <= 0 ? 0 : length - MathF.Abs(t - 2 * length * MathF.Floor(t / (2 * length)) - length);
}
