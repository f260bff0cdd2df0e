namespace Tesserine.Desktop.Hosting;

/// <summary>Gives up quality, a step at a time, while drawing the world keeps taking too long.</summary>
internal sealed class QualityGovernor
{
    /// <summary>
    /// By how many the long frames must outnumber the short ones. Loading makes a few long ones anywhere.
    /// </summary>
    const int Patience = 20;

    /// <summary>Well over one refresh of a 60 Hz display, since the time includes waiting for that.</summary>
    static readonly TimeSpan longFrame = TimeSpan.FromMilliseconds(24);

    (int Scene, Letterbox Box) workload;
    Quality quality;
    int strikes;

    /// <summary>Another scene or window size costs something else, so each starts again from the best.</summary>
    public Quality QualityFor(int scene, Letterbox box)
    {
        if (workload != (scene, box)) (workload, quality, strikes) = ((scene, box), Quality.Full, 0);
        return quality;
    }

    public void Record(TimeSpan drawing)
    {
        strikes = Math.Max(0, strikes + (drawing > longFrame ? 1 : -1));
        if (strikes >= Patience && quality < Quality.NoShadowFiltering) (quality, strikes) = (quality + 1, 0);
    }
}
